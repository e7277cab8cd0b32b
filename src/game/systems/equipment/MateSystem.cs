namespace Tidemarch.Game.Systems.Equipment;

/// <summary>The partners that the hero owns: their attack bonus, their levels and the slots that take them into battle.</summary>
public sealed class MateSystem : BaseSubSystem<MateSystem>, IPropertySystem
{
    /// <summary>The attack percentage of all owned partners, in a slot or not.</summary>
    public BigInteger TotalAtkAttributeValue { get; private set; }

    public bool IsPropertyDirty => true;

    private static EquipSlots Slots =>
        new(Save.mateData.data.MateEquiped, Tables.TBGlobalConfig.MateUnlockIds, EnumRedPointKey.Role_Mate_Empty_Slot);

    public override void InitSystem()
    {
        base.InitSystem();
        GameEvents.Mate_Package_Change.Listen(Listeners, SetRedPointState);
    }

    public override void OnDataTableLoaded()
    {
        RedDots.Role.Add(EnumRedPointKey.Role_Mate, EnumRedPointKey.Role_Root);
        RedDots.Role.Add(EnumRedPointKey.Role_Mate_UpgradeAll, EnumRedPointKey.Role_Mate);
        for (int slot = 0; slot < Tables.TBGlobalConfig.MateUnlockIds.Length; slot++)
            RedDots.Role.Add(EnumRedPointKey.Role_Mate_Empty_Slot, EnumRedPointKey.Role_Mate, slot);
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        CalculateProperty();
        SetRedPointState();
    }

    public BigInteger GetMultitive(EPlayerPropertyType playerPropertyType) =>
        playerPropertyType == EPlayerPropertyType.ATKAdditive ? TotalAtkAttributeValue : BigInteger.Zero;

    public void CalculateProperty() => TotalAtkAttributeValue = OwnedItems.OwnershipBonus(
        Save.mateData.data.MatePackage, Tables.TBPartnerConfig, row => (row.HaveATKInitialValue, row.HaveATKGrowthValue), "伙伴表");

    public void UpdateMates() => UpgradeMate(0);

    /// <summary>Turns spare copies into levels, for one partner or for all (id 0).</summary>
    public void UpgradeMate(int mateId)
    {
        List<UpgradeItem> upgrades = [];
        foreach (var row in Tables.TBPartnerConfig.DataList.Where(row => mateId == 0 || row.Id == mateId))
        {
            if (OwnedItems.LevelUp(row.Id, row.Quality, row.IconRes, row.NameId) is { } upgrade)
                upgrades.Add(upgrade);
        }
        // Before the broadcast, on which the partner tab reads the bonus.
        CalculateProperty();
        if (upgrades.Count > 0)
        {
            Save.mateData.SetDirty();
            GameEvents.Mate_Changed.BroadCast();
            UIModule.Instance.ShowItemUpgradeUI(upgrades, TextId.MateUpgradeTitle);
        }
        else
        {
            OwnedItems.ShowNothingUpgraded(mateId, TextId.NoMateToUpgrade);
        }
        SetRedPointState();
        GameEvents.ChangeCombatPower.BroadCast();
    }

    public bool CheckCanLevelUp() => Tables.TBPartnerConfig.DataList.Any(row => OwnedItems.CanLevelUp(row.Id));

    /// <summary>Fills or empties one slot. A caller that moves a partner empties its old slot itself.</summary>
    public void ChangeEquipState(int mateId, int slotIdx, bool willEquip)
    {
        Slots.Set(slotIdx, mateId, willEquip);
        Save.mateData.SetDirty();
        CalculateProperty();
        GameEvents.ChangeCombatPower.BroadCast();
    }

    public bool GetMateEquipState(int id) => Slots.IndexOf(id) >= 0;

    /// <summary>The slot that holds the partner, or -1.</summary>
    public int FindMateEquippedSlot(int id) => Slots.IndexOf(id);

    /// <summary>The first slot that is open and empty, or -1.</summary>
    public int FindMateEmptySlot() => Slots.FindFree();

    public void SetRedPointState()
    {
        if (LockSystem.IsLocked(LockId.Mates))
            return;
        RedDots.Role.Set(EnumRedPointKey.Role_Mate_UpgradeAll, CheckCanLevelUp());
        CheckSlotEmptyRedPoint();
    }

    public void CheckSlotEmptyRedPoint() => Slots.RefreshRedPoints();
}
