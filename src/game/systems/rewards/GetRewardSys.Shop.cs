namespace Tidemarch.Game;

// The goods of the shop tabs. A buy costs nothing and is granted at once.
public sealed partial class GetRewardSys
{
    private static long BuyDay => Save.mainData.data.LastLoginDay;

    public void RequestBuyDiamond(int itemId)
    {
        if (Tables.TBDiamondMallConfig.GetById(itemId) is not { } row)
            return;
        OnBuyDiamondResponse(row.ProductId, BuyDay);
        EventModule.BroadCast(EGameEvent.PayRewardFinish);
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
        EventModule.BroadCast(EGameEvent.PayRewardFinish);
    }

    /// <summary>Buys a daily or weekly package. The page has checked that one is left.</summary>
    public void RequestBuyDailyWeaklyPackage(int pckId)
    {
        if (Tables.TBRefreshMallConfig.GetById(pckId) is not { } row)
            return;
        OnBuyDailyWeaklyPackageResponse(row.ProductId, BuyDay);
        EventModule.BroadCast(EGameEvent.PayRewardFinish);
    }

    public void OnBuyDiamondResponse(string productId, long day)
    {
        if (Tables.TBDiamondMallConfig.GetByProductId(productId) is not { } row)
            return;
        PaidTotals.Add(row.ConsumeValue, day);
        var history = Save.shopData.data.DiamondBuyHistory;
        bool isFirstBuy = !history.Contains(row.Id);
        if (isFirstBuy)
            history.Add(row.Id);
        BigInteger diamonds = row.DiamondValue + (isFirstBuy ? row.FirstValue : row.OrdinaryValue);
        GrantGoods([new RewardItem(ItemId.Diamond, diamonds)], EVCChangeType.Pay, ItemId.Diamond);
        EventModule.BroadCast(EGameEvent.OnBuyDiamondSucceed, row.Id, diamonds);
    }

    public void OnBuyGiftResponse(string productId, long day)
    {
        if (Tables.TBGiftMallConfig.GetByProductId(productId) is not { } row)
            return;
        PaidTotals.Add(row.ConsumeValue, day);
        Save.shopData.data.GiftBuyHistory.Add(row.Id);
        GrantGoods(RewardItem.ListOf(row.GiftsType, row.GiftsCount), EVCChangeType.Pay, row.Id);
        EventModule.BroadCast(EGameEvent.OnBuyGiftSucceed, row.Id);
    }

    public void OnBuyDailyWeaklyPackageResponse(string productId, long day)
    {
        if (Tables.TBRefreshMallConfig.GetByProductId(productId) is not { } row)
            return;
        PaidTotals.Add(row.ConsumeValue, day);
        GameDataModuleUtil.AddPackageBuyCount(row.Id);
        var (changeType, subInfo) = row.ConsumeValue > 0 ? (EVCChangeType.Pay, row.Id) : (EVCChangeType.DailyGetOfDailyShop, 0);
        GrantGoods(RewardItem.ListOf(row.GiftsType, row.GiftsCount), changeType, subInfo, goldCount: 0);
    }

    private void GrantGoods(List<RewardItem> goods, EVCChangeType changeType, int subInfo, BigInteger? goldCount = null)
    {
        Save.shopData.SetDirty();
        GetReward(
            goods, ERewardDisplayType.Gift, GameDataModuleUtil.TranslateText(TextId.RewardReceived),
            goldCount: goldCount, changeType: changeType, subInfo: subInfo);
    }
}
