/*
 * Fills one skill cell for its different uses, each SetContent method setting the parts and clicks
 * that it needs. Equipping and unequipping change PlayerSkillSystem first and then broadcast
 * ChangeSkill, on which a bag cell for that skill fills itself again. When no slot is free, Equip
 * broadcasts Skill_Quick_Change instead; a slot offered through RequestToQuickChange answers a
 * click with Skill_Quick_Change_Finish.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Bag;

/// <summary>A skill in the bag, in a slot of the skill screen, or on the home screen as the button that casts it.</summary>
public sealed partial class BaseIconItem_Skill : BaseIconItem
{
    /// <summary>
    /// Holds the bag's ChangeSkill subscription. OnDisable drops it and the next SetContent_InBag
    /// takes it up again.
    /// </summary>
    private readonly Listeners m_listeners = new();

    /// <summary>
    /// The skill id that stands for an empty slot.
    /// </summary>
    private const int NoSkill = -1;
    /// <summary>
    /// What FindSkillEquipEmptySlot returns when every slot is taken.
    /// </summary>
    private const int NoFreeSlot = -1;

    public Label LevelText = null!;
    public Button EquipButton = null!;
    public Button UnEquipButton = null!;
    public Button UseBtn = null!;
    public Label SliderText = null!;
    public Slider ImproveSlider = null!;
    public Image CDImage = null!;
    public Image CanUpImg = null!;
    public Image EquipMask = null!;
    public SceneObject Selected = null!;
    public Label NameText = null!;
    public SceneObject DontHaveObj = null!;
    /// <summary>
    /// This and the next two parts are created by SlotLayout, so they are null in a plain bag cell.
    /// </summary>
    public SceneObject? HandPointer;
    public Button? QuickChangeBtn;
    public LockerUI? LockerUI;

    /// <summary>
    /// The row on show, or null for an empty slot. ShowTips, Use and the event filters read it at
    /// the time of the call, so it must change with the content.
    /// </summary>
    private ItemConfig? m_config;

    /// <summary>The equip slot that the cell shows.</summary>
    public int Slot { get; set; }

    private static PlayerSkillSystem Skills => PlayerSkillSystem.Instance;

    public void SetContent_InBag(ItemData? playerItemData, ItemConfig config)
    {
        SetContent(playerItemData);
        m_config = config;
        CDImage.Object.SetActive(false);
        UseBtn.OnClick.SetListener(ShowTips);
        // This method also runs from OnSkillChanged, so the old subscription is removed before a
        // new one is added; otherwise they would pile up with each change.
        m_listeners.RemoveAll();
        GameEvents.ChangeSkill.Listen(m_listeners, OnSkillChanged);

        bool owned = playerItemData is not null;
        // Equipped implies owned, so at most one of the two corner buttons shows, and an unowned
        // skill gets neither.
        bool equipped = owned && Skills.GetSkillEquipState(config.Id);
        DontHaveObj.SetActive(!owned);
        LevelText.Text = Level.ToString();
        Show(owned, LevelText);
        Show(true, ImproveSlider);
        Show(owned && !equipped, EquipButton);
        Show(equipped, UnEquipButton, NameText, EquipMask);
        // The handlers capture this skill's id, so they are set anew on each fill; a reused cell
        // would otherwise act on its previous skill.
        EquipButton.OnClick.SetListener(() => Equip(config.Id));
        UnEquipButton.OnClick.SetListener(() => UnEquipFromBag(config.Id));
        UpgradeProgress.Of(playerItemData).Show(SliderText, ImproveSlider, CanUpImg);
        SetSkillIcon(GameData.Tables.TBSkillConfig.GetOrDefault(config.Id));
    }

    /// <summary>
    /// Hides the optional parts first, then each case shows what it needs. An empty slot and a
    /// missing row both return early, and so keep the unequip button hidden.
    /// </summary>
    public void SetContent_Equipped(ItemConfig? config, int equipSkId, int slot)
    {
        Show(false, EquipButton, UnEquipButton, ImproveSlider, SliderText, CDImage, QuickChangeBtn);
        HandPointer?.SetActive(false);
        QuickChangeBtn?.OnClick.SetListener(QuickChangeBtnClick);
        (m_config, Slot) = (config, slot);

        MainIcon!.Enabled = equipSkId != NoSkill;
        if (equipSkId == NoSkill)
        {
            // Takes off the tips handler that an earlier skill may have left.
            UseBtn.OnClick.SetListener(null);
            Show(false, LevelText);
            SetIconBGByName(Art.EmptySlot);
            return;
        }

        UseBtn.OnClick.SetListener(ShowTips);
        if (config is null)
        {
            ReportMissingRow(equipSkId);
            return;
        }
        Show(true, UnEquipButton, LevelText);
        // The row holds no level, so it is looked up in what the player owns; no owned item gives
        // an empty text.
        LevelText.Text = GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(config.Id)?.Level.ToString() ?? "";
        UnEquipButton.OnClick.SetListener(() => UnEquip(equipSkId));
        SetSkillIcon(GameData.Tables.TBSkillConfig.GetOrDefault(config.Id));
    }

    /// <summary>
    /// Shows a skill by name: NameText, which the bag uses as the equipped mark, is overwritten
    /// with the translated name. m_config and the click handler are left alone.
    /// </summary>
    public void SetContent_WeaponHas(ItemConfig skillItemCfg)
    {
        Show(false, EquipButton, UnEquipButton, LevelText, SliderText, ImproveSlider);
        Show(true, NameText);
        NameText.Text = GameDataModuleUtil.TranslateText(skillItemCfg.NameId);
        SetIconByName(skillItemCfg.Icon);
    }

    /// <summary>
    /// A null row leaves the current icon in place.
    /// </summary>
    public void SetSkillIcon(SkillConfig? config)
    {
        if (config is not null)
            SetIcon(config.IconRes, config.Quality);
    }

    /// <summary>Offers this slot to a skill that found none free, unless the slot is still locked.</summary>
    public void RequestToQuickChange()
    {
        if (LockerUI is { IsLocked: true })
            return;
        Show(true, QuickChangeBtn);
        HandPointer?.SetActive(true);
    }

    /// <summary>
    /// Sends the slot alone; the id of the skill to place went out earlier, with
    /// Skill_Quick_Change.
    /// </summary>
    public void QuickChangeBtnClick() => GameEvents.Skill_Quick_Change_Finish.BroadCast(Slot);

    protected override void OnDisable() => m_listeners.RemoveAll();

    /// <summary>
    /// Ends the battle subscription as well, which OnDisable leaves running.
    /// </summary>
    protected override void OnDestroy()
    {
        OnDisable();
        StopFollowingBattle();
    }

    /// <summary>
    /// Skips null parts, so callers can name slot parts without knowing how the cell was built.
    /// </summary>
    private static void Show(bool shown, params ReadOnlySpan<Component?> parts)
    {
        foreach (var part in parts)
            part?.Object.SetActive(shown);
    }

    private static void ReportMissingRow(int skillId) => Log.Error($"配置错误 SkillID在Item表中不存在 SkillId:{skillId}");

    /// <summary>
    /// The slot is looked up while the skill is still in it, and the broadcast comes last so that
    /// listeners read the new state.
    /// </summary>
    private static void UnEquip(int skillId)
    {
        Skills.ChangeEquipState(skillId, Skills.FindEquippedSkillSlotIdx(skillId), false);
        GameEvents.ChangeSkill.BroadCast(skillId);
    }

    /// <summary>
    /// Swaps the buttons at once; the broadcast inside UnEquip then refills a cell that is
    /// listening. Unlike the slot's button, this one also reports the action.
    /// </summary>
    private void UnEquipFromBag(int skillId)
    {
        Show(false, UnEquipButton);
        Show(true, EquipButton);
        UnEquip(skillId);
        SAUtils.EX_SkillReport(ESkillOperate.UnEquip);
    }

    /// <summary>
    /// With no free slot nothing is equipped or reported: the skill's id is broadcast as a request
    /// for a swap and the buttons stay as they are.
    /// </summary>
    private void Equip(int skillId)
    {
        int slot = Skills.FindSkillEquipEmptySlot();
        if (slot == NoFreeSlot)
        {
            GameEvents.Skill_Quick_Change.BroadCast(skillId);
            return;
        }
        Show(true, UnEquipButton);
        Show(false, EquipButton);
        Skills.ChangeEquipState(skillId, slot, true);
        GameEvents.ChangeSkill.BroadCast(skillId);
        SAUtils.EX_SkillReport(ESkillOperate.Equip);
    }

    private void ShowTips()
    {
        if (m_config is not null)
            UIModule.Instance.ShowSkillTips(m_config.Id);
    }

    /// <summary>
    /// Looks the owned item up again instead of keeping the old one, as the change may concern a
    /// skill that was not owned when the cell was filled.
    /// </summary>
    private void OnSkillChanged(int skillId)
    {
        // By the row: a cell that was reused for a skill not owned still has the id of its last owned one.
        if (m_config?.Id == skillId)
            SetContent_InBag(GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(skillId), m_config);
    }
}
