/*
 * Builds the node tree of the jewelry cell and, through the out arguments, fills the fields that
 * SetContent_InBag, OnSelect and OnDeSelect write to, so it has to run before them.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Bag;

using static Tidemarch.Game.UI.Framework.Widgets.Bag.BagParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class BaseIconItem_Jewelry
{
    /// <summary>
    /// The selection ring starts switched off, since filling the cell does not touch it.
    /// </summary>
    public override Node Layout(float side) => Frame(side).Part("IconBg", out QualityBg).Part("MainIcon", out Icon)
        .Add(
            EquippedShade().As(out WhiteMask),
            Shade().As(out Mask),
            Picture(Art.Lock, side * 0.44f).Named("Lock").At(Anchor.Center).As(out Lock),
            SelectionRing().As(out Select).Set<Image>(ring => ring.Enabled = false),
            LevelText(out Lv),
            EquippedText(side).As(out Equipped),
            CopiesBar(side, out ProgressSlider, out Progress, out GoldFull))
        .Badged(out RedPoint)
        .OnClick(OnClick);
}
