/*
 * Lays out the skill dialog and binds the fields that OnOpen fills. The equip button is made
 * without a text of its own, because OnOpen chooses between the equip and unequip texts each time
 * it runs.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Items;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class CommonSkillTips
{
    public override Node Layout() => Dialog(TextId.SkillTipTitle, CloseSelf,
        View(out m_header),
        Plaque(Caption().Named("Desc").Left().Wrapped().As(out m_descText)).Centered().MinSize(0, 190),
        Strip(Note(TextId.Cooldown), Spacer(), Picture(Art.Clock, 44), Line().As(out m_cdTimeText)),
        BonusStrip(TextId.OwnedEffect, out m_effectText),
        ButtonRow(
            CostButton(TextId.Upgrade, null, OnClickUp).Named("UpBtn").As(out m_upPrice),
            GoldButton(default, OnClickEquip).Named("EquipBtn").As(out m_equipBtnText)));
}
