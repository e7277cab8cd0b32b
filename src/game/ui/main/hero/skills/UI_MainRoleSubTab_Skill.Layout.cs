/*
 * Builds the skill tab: the hero's scene with a row of skill slots at its foot, over the bag.
 * There is one slot for each id in SkillUnlockIds. Repeat collects them in m_skillSlots, whose
 * order the page uses as the index into the equipped skills.
 */
namespace Tidemarch.Game.UI.Main.Hero.Skills;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_MainRoleSubTab_Skill
{
    private const float SlotSide = 136;

    public override Node Layout()
    {
        int[] locks = GameData.Tables.TBGlobalConfig.SkillUnlockIds;
        return SubTab(
            Diorama(ESea.CrystalCavern,
                    Picture("Fx_Sigil", 440).At(Anchor.Top, 0, -30).Spinning(30),
                    Picture("Fx_Shark", 300, 170).At(Anchor.TopLeft, 40, 130).Bobbing(12, 3.1f),
                    Picture("Fx_Jelly", 150, 190).At(Anchor.TopRight, 110, 70).Bobbing(16, 2.7f),
                    View(out m_hero).At(Anchor.Top, 6, 172).Scaled(0.88f))
                .Add(Row(Repeat(locks.Length, m_skillSlots, slot => Slot(slot, locks[slot])))
                    .Named("SkillSlots").On(Art.Well).Pad(Roomy, Roomy).Gap(Margin).At(Anchor.Bottom, 0, 26))
                .Flex(),
            View(out m_bag).Part("ImproveBtn",
                button => button.Badged(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Skill_UpgradeAll)));
    }

    /// <summary>
    /// The cell from SlotView is discarded here because the list given to Repeat holds it. The slot
    /// number ends the red point path, so each slot has its own dot.
    /// </summary>
    private static Node Slot(int slot, int lockId) =>
        BaseIconItem_Skill.SlotView(out _, lockId, SlotSide).Named($"SkillSlot{slot}")
        .Badged(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Skill_Empty_Slot, slot);
}
