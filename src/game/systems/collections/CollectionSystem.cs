namespace Tidemarch.Game.Systems.Collections;

/// <summary>Treasures that are discovered and levelled with shells. Every owned one raises attack and hit points.</summary>
public sealed class CollectionSystem : BaseSubSystem<CollectionSystem>, IPropertySystem
{
    /// <summary>The draws go type by type, so this many of them fill one type.</summary>
    private const int CollectionsPerType = 4;

    private Dictionary<int, CollectionItemData>? m_collectionDataGroupDic;
    private Dictionary<int, CollectionEquipData>? m_collectionEquipDataGroupDic;

    private float m_effectAdd;

    public bool IsPropertyDirty => true;

    private static CollectionData Data => Save.collectionData.data;

    private static CollectionDiscoveryConfig? NextDrawRow =>
        Tables.TBCollectionDiscoveryConfig.GetOrDefault(Data.curDrawCount + 1);

    public override void InitSystem()
    {
        base.InitSystem();
        GameEvents.Currency_Changed.Listen(Listeners, OnCurrencyChanged);
    }

    public override void OnDataTableLoaded() => InitRedPoint();

    public void InitRedPoint()
    {
        RedDots.Role.Add(EnumRedPointKey.Role_Collection, EnumRedPointKey.Role_Root);
        RedDots.Role.AddOnce(EnumRedPointKey.Role_Collection_UpgradeAll, EnumRedPointKey.Role_Collection);
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        RefreshEffect();
        SetRedPointState();
    }

    public BigInteger GetMultitive(EPlayerPropertyType playerPropertyType) =>
        playerPropertyType is EPlayerPropertyType.HPAdditive or EPlayerPropertyType.ATKAdditive
            ? GrowthProperty.FloatToBigInt(m_effectAdd)
            : BigInteger.Zero;

    /// <summary>The bonus of all owned collections, as a fraction.</summary>
    public float GetEffectAdd() => m_effectAdd;

    /// <summary>The saved record of every collection, by its id.</summary>
    public Dictionary<int, CollectionItemData> GetCollectionDataGroupDic() =>
        m_collectionDataGroupDic ??= Data.collectionDataGroup.ToDictionary(item => item.Id);

    /// <summary>The saved slot of every type, by the type's id.</summary>
    public Dictionary<int, CollectionEquipData> GetCollectionEquipDataGroupDic() =>
        m_collectionEquipDataGroupDic ??= Data.curEquipCollection.ToDictionary(slot => slot.TypeId);

    /// <summary>The shells that the next draw takes; null when there is nothing left to draw.</summary>
    public BigInteger? GetDrawCost() =>
        NextDrawRow is { } row && Undiscovered(row).Count > 0 ? Price(row.ConsumeBaseValue, row.ConsumeTimes) : null;

    /// <summary>The shells that a collection's next level takes; null at the last level.</summary>
    public BigInteger? GetIntensifyCost(int id)
    {
        int level = GetCollectionDataGroupDic()[id].Lv;
        if (Tables.TBCollectionLevelConfig.GetOrDefault(level + 1) == null
            || Tables.TBCollectionLevelAttributeConfig.GetOrDefault(level + 1) == null)
        {
            return null;
        }
        var row = Tables.TBCollectionLevelConfig.Get(level);
        return Price(row.TypeConsume[TypeOf(id) - 1], row.TypeTimes[TypeOf(id) - 1]);
    }

    /// <summary>The bonus, as a fraction, that a collection gives at a level.</summary>
    public float GetEffect(int id, int level) =>
        Tables.TBCollectionLevelAttributeConfig.Get(level).TypeAttributeValue[TypeOf(id) - 1];

    /// <summary>Discovers the next collection.</summary>
    public void Darw()
    {
        if (NextDrawRow is not { } row || !TryPay(GetDrawCost()))
            return;
        var found = ItemUtil.Random(Undiscovered(row));
        found.IsHave = true;
        Data.curDrawCount++;
        GetRewardSys.Instance.GetCollectionReward(found.Id);
        OnCollectionsChanged();
    }

    /// <summary>Raises a collection by one level. One that is not owned yet keeps the level for when it is.</summary>
    public void Intensify(int id)
    {
        if (!TryPay(GetIntensifyCost(id)))
            return;
        GetCollectionDataGroupDic()[id].Lv++;
        OnCollectionsChanged();
    }

    /// <summary>Wears a collection in its type's slot, which changes no stat.</summary>
    public void Equip(int id)
    {
        if (!GetCollectionDataGroupDic()[id].IsHave)
        {
            UIModule.Instance.ShowBubbleTips(GameDataModuleUtil.TranslateText(TextId.CollectionNotOwned));
            return;
        }
        GetCollectionEquipDataGroupDic()[TypeOf(id)].CollectionId = id;
        Save.collectionData.SetDirty();
        GameEvents.MainRoleCollectionRefresh.BroadCast();
        SetRedPointState();
    }

    public void RefreshEffect()
    {
        m_effectAdd = 0;
        foreach (var item in Data.collectionDataGroup.Where(item => item.IsHave))
            m_effectAdd += GetEffect(item.Id, item.Lv);
        GameEvents.MainRoleCollectionRefresh.BroadCast();
        GameEvents.ChangeCombatPower.BroadCast();
    }

    public void SetRedPointState()
    {
        int typesReached = (Data.curDrawCount + CollectionsPerType - 1) / CollectionsPerType;
        bool canDraw = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Shell) >= GetDrawCost();
        bool canWear = Data.curEquipCollection.Take(typesReached).Any(slot => slot.CollectionId < 0);
        RedDots.Role.Set(EnumRedPointKey.Role_Collection_UpgradeAll, canDraw || canWear);
    }

    private void OnCollectionsChanged()
    {
        Save.collectionData.SetDirty();
        RefreshEffect();
        SetRedPointState();
    }

    private void OnCurrencyChanged(ECurrencyNameId currency)
    {
        if (currency == ECurrencyNameId.Shell)
            SetRedPointState();
    }

    private List<CollectionItemData> Undiscovered(CollectionDiscoveryConfig draw) =>
    [
        .. Tables.TBCollectionTypeConfig.Get(draw.DrawConsumeType).CollectionGroup
            .Select(id => GetCollectionDataGroupDic()[id])
            .Where(item => !item.IsHave),
    ];

    private static bool TryPay(BigInteger? price) =>
        price is { } shells && Wallet.TryPay((int)ECurrencyNameId.Shell, shells, TextId.NotEnoughMaterials);

    private static int TypeOf(int id) => Tables.TBCollectionConfig.Get(id).Type;

    private static BigInteger Price(float baseValue, int times) =>
        new BigInteger(baseValue) * BigInteger.Pow(GrowthProperty.PowerBase, times);
}
