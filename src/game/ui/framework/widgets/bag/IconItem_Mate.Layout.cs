/*
 * Builds the partner cell and fills the fields that SetContent_InBag and OnEnable use. The
 * equipped text sits inside its shade, so EquippedMask switches both together.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Bag;

using static Tidemarch.Game.UI.Framework.Widgets.Bag.BagParts;

public sealed partial class IconItem_Mate
{
    public override Node Layout(float side) => Frame(side).OnClick().As(out DetailBtn).Add(
        EquippedShade().Add(EquippedText(side)).As(out EquippedMask),
        NotOwnedShade(side).As(out LockMask),
        LevelText(out LvText),
        CopiesBar(side, out ImproveSlider, out SliderText, out CanUpImg),
        CornerButton("EquipButton", Art.Plus, out EquipButton),
        CornerButton("UnEquipButton", Art.Minus, out UnEquipButton));
}
