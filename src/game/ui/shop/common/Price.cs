namespace Tidemarch.Game.UI.Shop.Common;

/// <summary>The prices of the shop and the offers, which are only shown: nothing is ever paid.</summary>
public static class Price
{
    public static string Text(float price) =>
        GameDataModuleUtil.FormatText(TextId.Price, NumUtil.FloatToString(price));

    /// <summary>How many times its price a pack claims to be worth.</summary>
    public static string Worth(GiftPackConfig pack) =>
        GameDataModuleUtil.FormatText(TextId.ValueMultiplier, pack.ValueMultiplier);
}
