namespace Tidemarch.Game.Systems.Rewards;

// The goods of the shop tabs. A buy costs nothing and is granted at once.
public sealed partial class GetRewardSys
{
    private static long BuyDay => Save.mainData.data.LastLoginDay;

    public void RequestBuyDiamond(int itemId)
    {
        if (Tables.TBDiamondMallConfig.GetById(itemId) is not { } row)
            return;
        OnBuyDiamondResponse(row.ProductId, BuyDay);
        GameEvents.PayRewardFinish.BroadCast();
    }

    /// <summary>Buys a pack that is sold only once.</summary>
    public void RequestBuyGift(int itemId)
    {
        if (Save.shopData.data.GiftBuyHistory.Contains(itemId))
        {
            Log.Error($"Buy Gift Error:{itemId}");
            return;
        }
        if (Tables.TBGiftMallConfig.GetById(itemId) is not { } row)
            return;
        OnBuyGiftResponse(row.ProductId, BuyDay);
        GameEvents.PayRewardFinish.BroadCast();
    }

    /// <summary>Buys a daily or weekly package. The page has checked that one is left.</summary>
    public void RequestBuyDailyWeaklyPackage(int pckId)
    {
        if (Tables.TBRefreshMallConfig.GetById(pckId) is not { } row)
            return;
        OnBuyDailyWeaklyPackageResponse(row.ProductId, BuyDay);
        GameEvents.PayRewardFinish.BroadCast();
    }

    public void OnBuyDiamondResponse(string productId, long day)
    {
        if (GetDiamondRewardById(productId, day) is not { } diamonds)
            return;
        GrantGoods([diamonds], EVCChangeType.Pay, diamonds.id);
        GameEvents.OnBuyDiamondSucceed.BroadCast(Tables.TBDiamondMallConfig.GetByProductId(productId)!.Id, diamonds.Count);
    }

    public void OnBuyGiftResponse(string productId, long day)
    {
        int id = GetGiftRewards(productId, day, out var rewards);
        if (rewards is null)
            return;

        GrantGoods(rewards, EVCChangeType.Pay, id);
        GameEvents.OnBuyGiftSucceed.BroadCast(id);
    }

    public void OnBuyDailyWeaklyPackageResponse(string productId, long day)
    {
        int id = GetDailWeaklyPackageRewards(productId, day, out var rewards);
        if (rewards is null)
            return;

        bool isFree = Tables.TBRefreshMallConfig.GetById(id)!.ConsumeValue <= 0;
        GrantGoods(rewards, isFree ? EVCChangeType.DailyGetOfDailyShop : EVCChangeType.Pay, isFree ? 0 : id, goldCount: 0);
    }

    /// <summary>Books the buy of a diamond pack and gives what it holds, for the caller to grant.</summary>
    public RewardItem? GetDiamondRewardById(string productId, long day)
    {
        if (Tables.TBDiamondMallConfig.GetByProductId(productId) is not { } row)
            return null;

        PaidTotals.Add(row.ConsumeValue, day);
        var history = Save.shopData.data.DiamondBuyHistory;
        bool isFirstBuy = !history.Contains(row.Id);
        if (isFirstBuy)
            history.Add(row.Id);
        return new RewardItem((int)ECurrencyNameId.Diamond, row.DiamondValue + (isFirstBuy ? row.FirstValue : row.OrdinaryValue));
    }

    /// <summary>Books the buy of a gift pack and gives its row id; 0 and no list for an unknown product.</summary>
    public int GetGiftRewards(string productId, long day, out List<RewardItem>? rewards)
    {
        rewards = null;
        if (Tables.TBGiftMallConfig.GetByProductId(productId) is not { } row)
            return 0;

        PaidTotals.Add(row.ConsumeValue, day);
        Save.shopData.data.GiftBuyHistory.Add(row.Id);
        rewards = RewardItem.ListOf(row.GiftsType, row.GiftsCount);
        return row.Id;
    }

    /// <summary>Books the buy of a daily or weekly package and gives its row id; 0 and no list for an unknown product.</summary>
    public int GetDailWeaklyPackageRewards(string productId, long day, out List<RewardItem>? rewards)
    {
        rewards = null;
        if (Tables.TBRefreshMallConfig.GetByProductId(productId) is not { } row)
            return 0;

        PaidTotals.Add(row.ConsumeValue, day);
        GameDataModuleUtil.AddPackageBuyCount(row.Id);
        rewards = RewardItem.ListOf(row.GiftsType, row.GiftsCount);
        return row.Id;
    }

    private void GrantGoods(List<RewardItem> goods, EVCChangeType changeType, int subInfo, BigInteger? goldCount = null)
    {
        Save.shopData.SetDirty();
        GetReward(
            goods, ERewardDisplayType.Gift, GameDataModuleUtil.TranslateText(TextId.RewardReceived),
            goldCount: goldCount, changeType: changeType, subInfo: subInfo);
    }
}
