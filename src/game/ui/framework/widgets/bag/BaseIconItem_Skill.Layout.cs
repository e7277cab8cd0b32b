/*
 * Builds the skill cell in two forms: Layout makes the plain cell, and SlotLayout adds the
 * quick-change ring, the pointing hand and the lock on top of it for SlotView. Both fill the
 * cell's fields through out arguments, which the SetContent methods rely on.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Bag;

using static Tidemarch.Game.UI.Framework.Widgets.Bag.BagParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class BaseIconItem_Skill
{
    /// <summary>An equip slot behind a feature lock (0 for none), on the skill screen or the home screen.</summary>
    public static Node SlotView(out BaseIconItem_Skill cell, int lockId, float side = CellSize) =>
        View(Views.Template<BaseIconItem_Skill>("SkillSlot", slot => slot.SlotLayout(side, lockId)), out cell);

    /// <summary>
    /// Most state parts start hidden, and the SetContent methods show what their use of the cell
    /// needs. CDImage is a filled image so that FillAmount can drive it: 0.25 leaves a quarter of
    /// the shade.
    /// </summary>
    public override Node Layout(float side) => Frame(side, Art.EmptySlot).OnClick().As(out UseBtn).Add(
        Shade().Named("CDImage").Hidden().Set<Image>(image => image.Fill = FillMode.CounterClockwise).As(out CDImage),
        SelectionRing().Tint(Palette.Gold).Pulsing(0.03f, 0.5f).Hidden().As(out Selected),
        EquippedShade().Hidden().As(out EquipMask),
        EquippedText(side).Hidden().As(out NameText),
        NotOwnedShade(side).Hidden().As(out DontHaveObj),
        BagParts.LevelText(out LevelText).Hidden(),
        CopiesBar(side, out ImproveSlider, out SliderText, out CanUpImg).Hidden(),
        CornerButton("EquipButton", Art.Plus, out EquipButton),
        CornerButton("UnEquipButton", Art.Minus, out UnEquipButton));

    /// <summary>
    /// The quick-change ring stays hidden until RequestToQuickChange shows it.
    /// </summary>
    private Node SlotLayout(float side, int lockId) => Layout(side)
        .Add(
            SelectionRing().Named("QuickChangeBtn").Pulsing(0.04f, 0.8f).OnQuietClick().Hidden().As(out QuickChangeBtn),
            PointingHand().As(out HandPointer))
        .Locked(out LockerUI, lockId, cover: Art.Slot);
}
