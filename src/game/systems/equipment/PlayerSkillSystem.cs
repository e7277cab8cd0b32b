namespace Tidemarch.Game.Systems.Equipment;

/// <summary>The skills that the hero owns: their attack bonus, their levels and the slots that take them into battle.</summary>
public sealed class PlayerSkillSystem : BaseSubSystem<PlayerSkillSystem>, IPropertySystem
{
    /// <summary>Every collectable skill, by quality and then by id.</summary>
    public List<ItemConfig> SkillStoreItemCfgs { get; private set; } = [];

    /// <summary>The attack percentage of all owned skills, equipped or not.</summary>
    public BigInteger TotalAtkAttributeValue { get; private set; }

    public bool IsPropertyDirty => true;

    private static EquipSlots Slots =>
        new(Save.skillData.data.SkillEquiped, Tables.TBGlobalConfig.SkillUnlockIds, EnumRedPointKey.Role_Skill_Empty_Slot);

    public override void InitSystem()
    {
        base.InitSystem();
        GameEvents.Skill_Package_Change.Listen(Listeners, SetRedPointState);
        GameEvents.LockState_Changed.Listen(Listeners, OnLockStateChanged);
    }

    public override void OnDataTableLoaded()
    {
        SkillStoreItemCfgs = OwnedItems.Catalogue(Tables.TBGlobalConfig.SkillStoreId);
        RedDots.Role.Add(EnumRedPointKey.Role_Skill, EnumRedPointKey.Role_Root);
        RedDots.Role.Add(EnumRedPointKey.Role_Skill_UpgradeAll, EnumRedPointKey.Role_Skill);
        for (int slot = 0; slot < Tables.TBGlobalConfig.SkillUnlockIds.Length; slot++)
            RedDots.Role.Add(EnumRedPointKey.Role_Skill_Empty_Slot, EnumRedPointKey.Role_Skill, slot);
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        ReCalculateAtkAttribute();
        SetRedPointState();
    }

    public BigInteger GetMultitive(EPlayerPropertyType playerPropertyType) =>
        playerPropertyType == EPlayerPropertyType.ATKAdditive ? TotalAtkAttributeValue : BigInteger.Zero;

    public void ReCalculateAtkAttribute() => TotalAtkAttributeValue = OwnedItems.OwnershipBonus(
        Save.skillData.data.SkillPackage, Tables.TBSkillConfig, row => (row.HaveATKInitialValue, row.HaveATKGrowthValue), "技能表");

    /// <summary>Turns spare copies into levels, for one skill or for all (id 0).</summary>
    public void UpgradeSkill(int skillId)
    {
        List<int> upgradedIds = [];
        List<UpgradeItem> upgrades = [];
        foreach (var row in SkillStoreItemCfgs.Where(row => skillId == 0 || row.Id == skillId))
        {
            if (OwnedItems.LevelUp(row) is not { } upgrade)
                continue;
            upgradedIds.Add(row.Id);
            upgrades.Add(upgrade);
        }
        ReCalculateAtkAttribute();
        if (upgrades.Count > 0)
        {
            Save.skillData.SetDirty();
            foreach (int id in upgradedIds)
                GameEvents.ChangeSkill.BroadCast(id);
            GameEvents.Skill_Changed.BroadCast();
            UIModule.Instance.ShowItemUpgradeUI(upgrades, TextId.SkillUpgradeTitle);
        }
        else
        {
            OwnedItems.ShowNothingUpgraded(skillId, TextId.NoSkillToUpgrade);
        }
        SetRedPointState();
        GameEvents.ChangeCombatPower.BroadCast();
    }

    /// <summary>For a caller that has raised a skill's level by itself.</summary>
    public void DoLevelUp(ItemData skData) => ReCalculateAtkAttribute();

    public bool CheckCanUp() => SkillStoreItemCfgs.Exists(row => OwnedItems.CanLevelUp(row.Id));

    public List<ItemData> GetAllCanLevelUpSkills() => Save.skillData.data.SkillPackage.FindAll(OwnedItems.CanLevelUp);

    /// <summary>Fills or empties one slot. A caller that moves a skill empties its old slot itself.</summary>
    public void ChangeEquipState(int skId, int slotIdx, bool willEquip)
    {
        Slots.Set(slotIdx, skId, willEquip);
        Save.skillData.SetDirty();
    }

    public bool GetSkillEquipState(int id) => Slots.IndexOf(id) >= 0;

    /// <summary>The slot that holds the skill, or -1.</summary>
    public int FindEquippedSkillSlotIdx(int skId) => Slots.IndexOf(skId);

    /// <summary>The first slot that is open and empty, or -1.</summary>
    public int FindSkillEquipEmptySlot() => Slots.FindFree();

    public void SetRedPointState()
    {
        if (LockSystem.IsLocked(LockId.Skills))
            return;
        RedDots.Role.Set(EnumRedPointKey.Role_Skill_UpgradeAll, CheckCanUp());
        CheckSkillSlotRedPoint();
    }

    public void CheckSkillSlotRedPoint() => Slots.RefreshRedPoints();

    private void OnLockStateChanged(int lockId)
    {
        if (lockId == LockId.Skills)
            SetRedPointState();
    }
}
