/*
 * Lays out the partner dialog and binds the fields that OnOpen and ShowMate fill. It adds a lock
 * shade and a row of tags to the shared header through the part names "Item" and "Details", which
 * must match those in ItemHeader.Layout.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Items;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class CommonMateTips
{
    /// <summary>
    /// ShowMate makes one copy per constellation and writes to the label inside, so the template
    /// must keep a label.
    /// </summary>
    private static readonly Template s_tag = new("Tag", () => Pill(Small().Tint(Palette.Gold)).MinSize(0, 46).Object);

    public override Node Layout() => Dialog(TextId.MateTipTitle, CloseSelf,
        View(out m_header)
            .Part("Item", frame => frame.Add(Shade(Art.Lock, 90).As(out m_lockObj)))
            .Part("Details", details => details.Add(Row().Named("Tags").As(out m_tagRoot))),
        Strip(Picture(Art.Sword, 48), Note(TextId.MateAttack), Spacer(), Line().As(out m_atkValueTxt)),
        Strip(Picture(Art.Bolt, 48), Note(TextId.MateAttackSpeed), Spacer(), Line().As(out m_atkSpeedTxt)),
        BonusStrip(TextId.OwnedEffect, out m_haveAtkTxt),
        ButtonRow(
            CostButton(TextId.Upgrade, null, OnClickUp).Named("UpBtn").As(out m_upBtn).As(out m_upPrice),
            GoldButton(default, OnClickEquipOrUnEquip).Named("EquipBtn").As(out m_equipOrUnEquipBtn).As(out m_equipBtnText)));
}
