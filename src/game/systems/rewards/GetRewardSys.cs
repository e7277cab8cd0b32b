namespace Tidemarch.Game.Systems.Rewards;

/// <summary>The way by which rewards reach the player. Nothing here waits for a page, so no page can undo a grant.</summary>
public sealed partial class GetRewardSys : BaseSubSystem<GetRewardSys>
{
    public override void OnDataTableLoaded() => GameEvents.MainLevel_LevelStart.Listen(Listeners, Open7DayRewardUI);

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        if (isNewDay)
            playerData.commonData.data.TreatureClickAmountInDay = 0;
    }

    /// <summary>Grants one item without showing or announcing it. An id without an item row grants nothing.</summary>
    public void GetReward(int itemId, BigInteger count, EVCChangeType changeType = EVCChangeType.None, int subInfo = 0)
    {
        switch (KindOf(itemId))
        {
            case EStoreKind.Currency when GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(itemId) is { } owned:
                owned.Count += count;
                break;
            case EStoreKind.Currency:
                AddCurrency(itemId, count, changeType, subInfo);
                break;
            case EStoreKind.PlainCurrency:
                AddCurrency(itemId, count, EVCChangeType.None, 0);
                break;
            case EStoreKind.Weapon:
                PlayerWeaponSystem.Instance.UnlockWeaponByID(itemId);
                break;
            case EStoreKind.Ring or EStoreKind.Necklace:
                ItemUtil.AddJewelryData(itemId, (int)count);
                PlayerJewelrySystem.Instance.ReCalculateAttributes();
                break;
            case EStoreKind.Mate:
                AddCopies(Save.mateData.data.MatePackage, itemId, count);
                Save.mateData.SetDirty();
                MateSystem.Instance.CalculateProperty();
                break;
            case EStoreKind.Skill:
                AddCopies(Save.skillData.data.SkillPackage, itemId, count);
                Save.skillData.SetDirty();
                PlayerSkillSystem.Instance.ReCalculateAtkAttribute();
                break;
            case EStoreKind.NoAds:
                GameDataModuleUtil.DisableAd();
                break;
            case EStoreKind.BattlePass:
                GameDataModuleUtil.BuyBattlePass();
                break;
            case EStoreKind.HighGuide:
                GameDataModuleUtil.BuyHighTidemarchGuide(itemId);
                break;
            case EStoreKind.PrivilegeCard:
                GameDataModuleUtil.BuyPrivilegeCard(itemId);
                break;
        }
    }

    /// <summary>Grants a list and shows it. An empty list shows nothing but still grants <paramref name="goldCount"/>.</summary>
    public void GetReward(
        IReadOnlyList<RewardItem> rewardItems,
        ERewardDisplayType displayType,
        string topText,
        LotteryBtnInfo? leftBtnInfo = null,
        LotteryBtnInfo? rightBtnInfo = null,
        BigInteger? goldCount = null,
        int[]? shakeQualityList = null,
        EVCChangeType changeType = EVCChangeType.None,
        int subInfo = 0)
    {
        foreach (var item in rewardItems)
            GetReward(item.id, item.Count, changeType, subInfo);
        if (goldCount is { } gold)
            GetReward((int)ECurrencyNameId.Gold, gold, changeType, subInfo);

        var kinds = rewardItems.Select(item => KindOf(item.id)).ToHashSet();
        if (kinds.Contains(EStoreKind.Mate))
            GameEvents.Mate_Package_Change.BroadCast();
        if (kinds.Contains(EStoreKind.Skill))
            GameEvents.Skill_Package_Change.BroadCast();
        if (kinds.Contains(EStoreKind.Ring) || kinds.Contains(EStoreKind.Necklace))
            GameEvents.Jewelry_Package_Change.BroadCast();

        if (rewardItems.Count > 0)
        {
            UIModule.Instance.ShowDisplayItems(
                RewardListToDisplayList(rewardItems), topText, displayType, leftBtnInfo, rightBtnInfo, goldCount,
                shakeQualityList);
        }
        GameEvents.ChangeCombatPower.BroadCast();
    }

    public List<DisplayItem> RewardListToDisplayList(IEnumerable<RewardItem> rewardItems)
    {
        List<DisplayItem> shown = [];
        foreach (var item in rewardItems)
        {
            if (Tables.TBItemConfig.GetOrDefault(item.id) is not { } row)
            {
                Log.Error($"展示奖励出错 ID在Item表中不存在 ID为{item.id}的物品");
                continue;
            }
            shown.Add(new DisplayItem
            {
                Id = row.Id,
                IconName = row.Icon,
                ItemName = GameDataModuleUtil.TranslateText(row.NameId),
                Quality = row.Quality,
                Count = item.Count,
            });
        }
        return shown;
    }

    /// <summary>Whether a drawn item shakes on the summon result page.</summary>
    public bool IsNeedShake(int quality, int[]? shakeQualityList) =>
        shakeQualityList?.Contains(quality) ?? quality > (int)EQuality.C;

    /// <summary>Shows a collection that was just discovered.</summary>
    public void GetCollectionReward(int collectionId) =>
        UIModule.Instance.OpenPage(EUIPageType.CollectionDisplayUI, collectionId).Forget();

    /// <summary>Where a granted item goes; null for an id that has no row or no store.</summary>
    public static EStoreKind? KindOf(int itemId) =>
        Tables.TBItemConfig.GetOrDefault(itemId) is { StoreId: [var kind, ..] } ? (EStoreKind)kind : null;

    private static void AddCurrency(int currencyId, BigInteger count, EVCChangeType changeType, int subInfo)
    {
        // ChangeCurrencyNumber drops a currency that was never held, so its entry has to exist first.
        CurrencyUtil.SetCurrencyNumber(
            Save.currencyData.data.CurrencyPackage, currencyId, CurrencyUtil.GetCurrencyNumber(currencyId));
        CurrencyUtil.ChangeCurrencyNumber(currencyId, count, changeType, subInfo);
    }

    // The first copy unlocks the item and also counts as a spare.
    private static void AddCopies(List<ItemData> package, int itemId, BigInteger count)
    {
        if (ItemUtil.FindById(package, itemId) is { } owned)
            owned.Count += count;
        else
            package.Add(new ItemData { Id = itemId, Level = 1, Count = count });
    }
}
