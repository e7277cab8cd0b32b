/*
 * Turns the skill cell into a cast button. SetContent_MainUI fills it, sets its click and
 * subscribes to two battle events; SetSkillCd and SkillUse then move the cooldown shade and the
 * highlight for as long as the subscription lasts. Casts filters those events, which carry a skill
 * id, down to the skill in this cell. A click goes out as an event rather than casting here.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Bag;

// The cell as a button of the home screen, which casts its skill and shows the cooldown.
public sealed partial class BaseIconItem_Skill
{
    // The cast button follows its skill's cooldown; the bag's own subscription is apart from these.
    private readonly Listeners m_battleListeners = new();

    private const int ListedType = 1;
    private const int BattleButtonType = 2;
    private const int HeroTab = 1;
    private const int SkillSubTab = 2;

    public int Type { get; private set; } = ListedType;

    public void SetContent_MainUI(ItemConfig? config, int equipSkId, int slot)
    {
        (Type, Slot) = (BattleButtonType, slot);
        MainIcon!.Enabled = equipSkId != NoSkill;
        if (equipSkId == NoSkill)
        {
            SetIconBGByName(Art.EmptySlot);
        }
        else if (config is null)
        {
            ReportMissingRow(equipSkId);
            return;
        }
        else if (GameData.Tables.TBSkillConfig.GetOrDefault(config.Id) is { } skill)
        {
            SetIcon(skill.IconResSmall, skill.Quality);
        }

        // A null config for an empty slot is kept too: Use then opens the skill tab instead of
        // casting.
        m_config = config;
        Show(true, CDImage);
        CDImage.FillAmount = 0;
        UseBtn.OnClick.SetListener(Use);
        Selected.SetActive(false);
        // Earlier subscriptions go first, or filling the cell twice would run each handler twice
        // per event.
        StopFollowingBattle();
        GameEvents.SkillCooling.Listen(m_battleListeners, SetSkillCd);
        GameEvents.SkillUsing.Listen(m_battleListeners, SkillUse);
    }

    public void SetSkillCd(float progress, int skillId)
    {
        if (Casts(skillId))
            CDImage.FillAmount = progress;
    }

    /// <summary>
    /// The start of a cast lights the highlight and clears the shade; the end just removes the
    /// highlight and leaves the shade to SetSkillCd.
    /// </summary>
    public void SkillUse(bool IsUse, int skillId)
    {
        if (!Casts(skillId))
            return;
        Selected.SetActive(IsUse);
        if (IsUse)
            CDImage.FillAmount = 0;
    }

    /// <summary>
    /// With no config the comparison is null against a number, which is false, so an empty slot
    /// ignores the events.
    /// </summary>
    private bool Casts(int skillId) => Type == BattleButtonType && m_config?.Id == skillId;

    private void Use()
    {
        if (m_config is null)
            UIModule.Instance.OpenMainPageTab(HeroTab, SkillSubTab);
        else
            GameEvents.SkillButtonInput.BroadCast(m_config.Id);
    }

    /// <summary>
    /// Called on refilling and from OnDestroy, not from OnDisable, so a button that is hidden for a
    /// while still follows its cooldown.
    /// </summary>
    private void StopFollowingBattle()
    {
        m_battleListeners.RemoveAll();
    }
}
