namespace Tidemarch.Game.Systems.Equipment;

/// <summary>
/// Rings raise attack and necklaces hit points: every owned piece by its ownership bonus, the worn one by its wear value too.
/// </summary>
public sealed class PlayerJewelrySystem : BaseSubSystem<PlayerJewelrySystem>, IPropertySystem
{
    /// <summary>Every ring, by quality and then by id.</summary>
    public List<ItemConfig> RingItemCfgs { get; private set; } = [];

    /// <summary>Every necklace, by quality and then by id.</summary>
    public List<ItemConfig> NeckItemCfgs { get; private set; } = [];

    public BigInteger TotalRingAttributeValue { get; private set; }

    public BigInteger TotalNeckAttributeValue { get; private set; }

    public bool IsPropertyDirty => true;

    private static EquipmentData Equipment => Save.equipmentData.data;

    public override void InitSystem()
    {
        base.InitSystem();
        GameEvents.Jewelry_Package_Change.Listen(Listeners, SetRedPointState);
    }

    public override void OnDataTableLoaded()
    {
        RingItemCfgs = OwnedItems.Catalogue(Tables.TBGlobalConfig.RingStoreId);
        NeckItemCfgs = OwnedItems.Catalogue(Tables.TBGlobalConfig.NeckStoreId);
        RedDots.Role.Add(EnumRedPointKey.Role_Equip, EnumRedPointKey.Role_Root);
        JewelryDots.Ring.AddNodes(RingItemCfgs);
        JewelryDots.Necklace.AddNodes(NeckItemCfgs);
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        ReCalculateAttributes();
        SetRedPointState();
    }

    public BigInteger GetMultitive(EPlayerPropertyType playerPropertyType) => playerPropertyType switch
    {
        EPlayerPropertyType.ATKAdditive => TotalRingAttributeValue + GetCurrentRingAttributeValue(),
        EPlayerPropertyType.HPAdditive => TotalNeckAttributeValue + GetCurrentNeckAttributeValue(),
        _ => BigInteger.Zero,
    };

    public void ReCalculateAttributes()
    {
        ReCalculateRingAttribute();
        ReCalculateNeckAttribute();
    }

    /// <summary>For a caller that has raised a piece's level by itself.</summary>
    public void DoLevelUp(ItemData itemData) => ReCalculateAttributes();

    public void ReCalculateRingAttribute() =>
        TotalRingAttributeValue = OwnedItems.OwnershipBonus(Equipment.RingPackage, Tables.TBRingConfig, OwnershipCurve, "戒指");

    public void ReCalculateNeckAttribute() =>
        TotalNeckAttributeValue = OwnedItems.OwnershipBonus(Equipment.NeckPackage, Tables.TBNecklaceConfig, OwnershipCurve, "项链");

    /// <summary>The wear value of a ring at its owned level; zero when it is not owned.</summary>
    public BigInteger GetRingAttributeValueById(int ringId) =>
        WearValue(Tables.TBRingConfig.GetOrDefault(ringId), Equipment.RingPackage);

    /// <summary>The wear value of a necklace at its owned level; zero when it is not owned.</summary>
    public BigInteger GetNeckAttributeValueById(int neckId) =>
        WearValue(Tables.TBNecklaceConfig.GetOrDefault(neckId), Equipment.NeckPackage);

    public BigInteger GetCurrentRingAttributeValue() => GetRingAttributeValueById(Equipment.CurrentRingId);

    public BigInteger GetCurrentNeckAttributeValue() => GetNeckAttributeValueById(Equipment.CurrentNeckId);

    public RingConfig? GetCurrentRingCfg() => WornRow(Tables.TBRingConfig, Equipment.CurrentRingId, "戒指");

    public NecklaceConfig? GetCurrentNeckCfg() => WornRow(Tables.TBNecklaceConfig, Equipment.CurrentNeckId, "项链");

    /// <summary>Turns spare copies into levels, for one piece or for all of a kind (id 0).</summary>
    public void Intensify(EJewelryType jewelryType, int id)
    {
        if (!Enum.IsDefined(jewelryType))
            return;

        var catalogue = jewelryType == EJewelryType.Ring ? RingItemCfgs : NeckItemCfgs;
        List<UpgradeItem> upgrades = [];
        foreach (var row in catalogue.Where(row => id == 0 || row.Id == id))
        {
            if (OwnedItems.LevelUp(row) is { } upgrade)
                upgrades.Add(upgrade);
        }
        ReCalculateAttributes();
        if (upgrades.Count > 0)
        {
            // Necklaces share the rings' event and title.
            Save.equipmentData.SetDirty();
            GameEvents.Ring_Changed.BroadCast();
            UIModule.Instance.ShowItemUpgradeUI(upgrades, TextId.JewelUpgradeTitle);
        }
        else if (id == 0)
        {
            UIModule.Instance.ShowBubbleTips(TextId.NoJewelToUpgrade);
        }
        SetRedPointState();
        GameEvents.ChangeCombatPower.BroadCast();
    }

    public void SetRedPointState()
    {
        UpdateNecklaceRedPoint();
        UpdateRingRedPoint();
    }

    public void UpdateRingRedPoint() =>
        JewelryDots.Ring.Refresh(RingItemCfgs, Equipment.CurrentRingId, GetRingAttributeValueById);

    public void UpdateNecklaceRedPoint() =>
        JewelryDots.Necklace.Refresh(NeckItemCfgs, Equipment.CurrentNeckId, GetNeckAttributeValueById);

    private static (float, float) OwnershipCurve(JewelryRow row) => (row.HaveInitialValue, row.HaveGrowthValue);

    // Floored once, after the sum; the ownership bonus floors its base and its step apart.
    private static BigInteger WearValue(JewelryRow? row, List<ItemData> package) =>
        row != null && ItemUtil.FindById(package, row.Id) is { } piece
            ? GrowthProperty.FloatToBigInt(row.WearInitialValue + row.WearGrowthValue * (piece.Level - 1))
            : BigInteger.Zero;

    private static TRow? WornRow<TRow>(MapTable<TRow> table, int wornId, string kindName) where TRow : JewelryRow
    {
        var row = table.GetOrDefault(wornId);
        if (row == null && wornId != EquipSlots.Empty)
            Log.Error($"数据表异常 无效的{kindName}ID:{wornId}");
        return row;
    }
}
