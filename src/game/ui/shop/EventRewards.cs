namespace Tidemarch.Game.UI.Shop;

/// <summary>How the events and offers hand out what is claimed on their pages.</summary>
public static class EventRewards
{
    /// <summary>What a reward gives. A draw box gives its draws, made now, once whatever its count.</summary>
    public static List<RewardItem> Unpack(int itemId, int count) =>
        SpecialOfferSystem.Instance.GetBoxCount(itemId) is > 0 and var draws
            ? ShopAndSummonUtil.GetSummonResultAll(draws)
            : [new RewardItem(itemId, count)];

    /// <summary>Grants the items and shows them.</summary>
    public static void Grant(
        IReadOnlyList<RewardItem> items, EVCChangeType changeType = EVCChangeType.None, int subInfo = 0,
        int titleId = TextId.RewardTitle) =>
        GetRewardSys.Instance.GetReward(
            items, ERewardDisplayType.Gift, GameDataModuleUtil.TranslateText(titleId), changeType: changeType, subInfo: subInfo);

    /// <summary>Adds to a balance and shows the gain.</summary>
    public static void GrantCurrency(int currencyId, int count)
    {
        CurrencyUtil.ModifyCurrencyNumber(currencyId, count);
        UIModule.Instance.ShowDisplayItems([new RewardItem(currencyId, count)], GameDataModuleUtil.TranslateText(TextId.Rewards), ERewardDisplayType.Gift);
    }
}
