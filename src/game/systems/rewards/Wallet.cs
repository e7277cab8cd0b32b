namespace Tidemarch.Game.Systems.Rewards;

/// <summary>Spending that must not overdraw.</summary>
internal static class Wallet
{
    /// <summary>Takes the price, or shows the refusal as a bubble tip and takes nothing.</summary>
    public static bool TryPay(int currencyId, BigInteger price, int refusalTextId)
    {
        if (CurrencyUtil.GetCurrencyNumber(currencyId) < price)
        {
            UIModule.Instance.ShowBubbleTips(GameDataModuleUtil.TranslateText(refusalTextId));
            return false;
        }
        CurrencyUtil.ChangeCurrencyNumber(currencyId, -price);
        return true;
    }
}
