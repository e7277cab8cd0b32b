/*
 * Shows an owned skill and lets the player equip, unequip or upgrade it. OnOpen stores the id,
 * reads the equip state and the owned record, and fills the header, description, cooldown and
 * bonus. The buttons act on the stored id. While the page is shown, ChangeSkill hands its id
 * straight to OnOpen, so the page turns to whichever skill was announced.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Items;

/// <summary>The details of an owned skill, from which it is equipped and upgraded.</summary>
public sealed partial class CommonSkillTips : UIPageBase<int>
{
    // The battle song's two buffs have fixed strengths, which no table holds.
    private const int TwoBuffSkill = 40002;

    private ItemHeader m_header = null!;
    private Label m_descText = null!;
    private Label m_cdTimeText = null!;
    private Label m_effectText = null!;
    private Label m_equipBtnText = null!;
    private SpendButton m_upPrice = null!;
    private int m_skillId;
    private bool m_isEquip;

    public override EUIPageType PageType => EUIPageType.SkillTips;

    public void OnClickEquip()
    {
        var skills = PlayerSkillSystem.Instance;
        // Locals keep the id and direction of this click for the report and the broadcast below,
        // even if the fields change in between.
        var (skillId, equip) = (m_skillId, !m_isEquip);
        int slot = equip ? skills.FindSkillEquipEmptySlot() : skills.FindEquippedSkillSlotIdx(skillId);
        // Only equipping can lack a slot. The skill is then announced for a quick change, and
        // neither ChangeEquipState nor the report runs.
        if (equip && slot == -1)
        {
            GameEvents.Skill_Quick_Change.BroadCast(skillId);
            CloseSelf();
            return;
        }
        skills.ChangeEquipState(skillId, slot, equip);
        CloseSelf();
        SAUtils.EX_SkillReport(equip ? ESkillOperate.Equip : ESkillOperate.UnEquip);
        GameEvents.ChangeSkill.BroadCast(skillId);
    }

    public void OnClickUp()
    {
        // Zero means that no skill has been shown yet, as OnOpen does not store that id.
        if (m_skillId == 0)
            return;
        PlayerSkillSystem.Instance.UpgradeSkill(m_skillId);
        SAUtils.EX_SkillReport(ESkillOperate.Intensify);
    }

    protected override void OnOpen(int skillId)
    {
        if (skillId == 0)
            return;
        m_skillId = skillId;
        m_isEquip = PlayerSkillSystem.Instance.GetSkillEquipState(skillId);
        m_equipBtnText.Text = GameDataModuleUtil.TranslateText(m_isEquip ? TextId.UnequipSkill : TextId.EquipSkill);
        // All that follows needs the level and count of the owned record.
        if (GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(skillId) is not { } owned)
            return;
        m_header.LevelTip.SetOwned(owned.Level, owned.Count);

        var skill = GameData.Tables.TBSkillConfig.Get(skillId);
        m_header.Show(skill.NameId, skill.IconRes, skill.Quality);
        m_upPrice.ShowCopies(skill.IconRes, owned.Level, owned.Count);
        m_descText.Text = Describe(skill, owned.Level);
        m_cdTimeText.Text = GameDataModuleUtil.FormatText(TextId.Seconds, NumUtil.FloatToString(skill.Cd));
        // Growth counts from level 2 here: an initial value of 0.1 with a growth of 0.02 gives
        // 0.14 at level 3.
        var bonus = GrowthProperty.FloatToBigInt(skill.HaveATKInitialValue + skill.HaveATKGrowthValue * (owned.Level - 1));
        m_effectText.Text = GameDataModuleUtil.FormatText(TextId.SkillOwnedAttack, RichText.Gain(NumUtil.GrowthPropertyToStringPercent(bonus)));
    }

    // Opening the open page shows it again, which must not add a second listener.
    protected override void OnShow() => GameEvents.ChangeSkill.Listen(WhileShown, OnOpen);

    /// <summary>
    /// Puts the skill's percentages into its translated text, whose placeholders must match the
    /// arguments: {0} and {1} for the skill with two buffs, {0} alone for the others.
    /// </summary>
    private static string Describe(SkillConfig skill, int level)
    {
        string format = GameDataModuleUtil.TranslateText(skill.DesId);
        if (skill.Id == TwoBuffSkill)
            return string.Format(format, Percent(HeroTimelines.BattleSongAttack), Percent(HeroTimelines.BattleSongSpeed));
        // Unlike the owned bonus, damage includes one growth step at level 1 already: an initial
        // ratio of 0.5 with a growth of 0.1 gives 0.8, shown as 80%, at level 3.
        return string.Format(format, Percent(skill.GrowthDamageRatio * level + skill.InitialDamageRatio));
    }

    private static string Percent(float ratio) => RichText.Stress($"{NumUtil.FloatToString(ratio * 100)}%");
}
