/*
 * Shows the equipped skills over the bag and carries out the exchange of a skill.
 * Skill_Quick_Change stores the new skill and asks the slots to offer themselves.
 * Skill_Quick_Change_Finish brings the chosen slot, where the stored skill is equipped, and
 * ChangeSkill is broadcast. The page listens to that event too and redraws itself through
 * RefreshOnce.
 */
namespace Tidemarch.Game.UI.Main.Hero.Skills;

using Tidemarch.Game.UI.Theme;

/// <summary>The hero's skill slots over the bag of all skills. With no slot free, the player picks the one to give up.</summary>
public sealed partial class UI_MainRoleSubTab_Skill : UIPageBase
{
    private const int EverySkill = 0;

    private readonly List<BaseIconItem_Skill> m_skillSlots = [];
    private HeroFigure m_hero = null!;
    private BagSheet m_bag = null!;
    /// <summary>
    /// Written by OnSkillQuickChange and read by OnSkillQuickChangeFinish, so the two events must
    /// come in that order.
    /// </summary>
    private int m_quickChangeSkillId;

    public override EUIPageType PageType => EUIPageType.MainRoleSubTab_Skill;

    private BaseIconItem_Skill CellTemplate => field ??= Theme.CellPrototype<BaseIconItem_Skill>(BagSheet.CellSide);

    private static PlayerSkillSystem Skills => PlayerSkillSystem.Instance;

    protected override void OnShow()
    {
        m_hero.ShowWornWeapon();
        UpdateSkillView();
        UpdateSkillSlotView();
        GameEvents.ChangeSkill.Listen(WhileShown, OnSkillChange);
        GameEvents.Skill_Quick_Change.Listen(WhileShown, OnSkillQuickChange);
        GameEvents.Skill_Quick_Change_Finish.Listen(WhileShown, OnSkillQuickChangeFinish);
        m_bag.SummonBtn.OnClick.SetListener(GoSummon);
        m_bag.ImproveBtn.OnClick.SetListener(UpgradeAll);
        SAUtils.EX_SkillReport(ESkillOperate.Open);
    }

    private static void GoSummon()
    {
        GameEvents.OpenMainPage.BroadCast(UIModule.ShopTab);
        SAUtils.EX_SkillReport(ESkillOperate.Summon);
    }

    private void UpgradeAll()
    {
        // EverySkill goes in as the id to upgrade them all. AsOneChange encloses the call because
        // it can raise ChangeSkill many times.
        AsOneChange(static () => Skills.UpgradeSkill(EverySkill));
        SAUtils.EX_SkillReport(ESkillOperate.BatchIntensify);
    }

    private void UpdateSkillView()
    {
        m_bag.ShowBag(Skills.TotalAtkAttributeValue, Skills.CheckCanUp());
        m_bag.Grid.InitGridView(CellTemplate, Skills.SkillStoreItemCfgs,
            static (row, cell) => cell.SetContent_InBag(GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(row.Id), row));
    }

    private void UpdateSkillSlotView()
    {
        foreach (var (slot, cell) in m_skillSlots.Index())
        {
            // The slot's position is the index, so SkillEquiped needs an entry for each slot
            // built. An id without an item row passes a null config to the cell, together with the
            // id itself.
            int id = GameData.Player.skillData.data.SkillEquiped[slot];
            cell.SetContent_Equipped(GameData.Tables.TBItemConfig.GetOrDefault(id), id, slot);
        }
    }

    // Upgrading every skill announces each skill that rose: the page is redrawn once for all of them.
    private void OnSkillChange(int skillId) => RefreshOnce(Redraw);

    private void Redraw()
    {
        // Comes first because UpdateSkillView passes TotalAtkAttributeValue to the bag.
        Skills.ReCalculateAtkAttribute();
        UpdateSkillSlotView();
        UpdateSkillView();
    }

    private void OnSkillQuickChange(int skillId)
    {
        m_quickChangeSkillId = skillId;
        m_bag.AskForSlot(skillId);
        foreach (var slot in m_skillSlots)
            slot.RequestToQuickChange();
    }

    private void OnSkillQuickChangeFinish(int slot)
    {
        Skills.ChangeEquipState(m_quickChangeSkillId, slot, true);
        // The redraw comes from this page's own ChangeSkill listener, so none is called here.
        GameEvents.ChangeSkill.BroadCast(m_quickChangeSkillId);
    }
}
