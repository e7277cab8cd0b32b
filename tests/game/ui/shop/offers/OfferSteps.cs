namespace Tidemarch.Tests;

/// <summary>What the tests of the events and offers do inside the game.</summary>
internal static class OfferSteps
{
    private const double PageSeconds = 0.6;
    private const double TapTimeout = 5;

    public static void Taps(params string[] targets)
    {
        foreach (string target in targets)
        {
            Session.WaitUntil(() => Controls.CanTap(target), TapTimeout);
            Session.Tap(target);
            Session.Wait(PageSeconds);
        }
    }

    /// <summary>Taps, closes the rewards or the tip that this opens, and says how much of a currency it paid.</summary>
    public static int Paid(string target, ECurrencyNameId currency = ECurrencyNameId.Diamond)
    {
        var before = CurrencyUtil.GetCurrencyNumber(currency);
        Taps(target);
        UIModule.Instance.ClosePage(EUIPageType.DisplayUI);
        UIModule.Instance.ClosePage(EUIPageType.Tips);
        Session.Step();
        return (int)(CurrencyUtil.GetCurrencyNumber(currency) - before);
    }

    /// <summary>As <see cref="Paid"/>, but says how many rings, necklaces, skills and partners it drew.</summary>
    public static int Drawn(string target)
    {
        var before = Copies();
        Paid(target);
        return (int)(Copies() - before);
    }

    public static int Reports(string fragment) => ErrorWatch.Lines.Count(line => line.Contains(fragment));

    private static BigInteger Copies() => GameData.Tables.TBItemConfig.DataList.Where(item => item.Id >= ItemId.FirstRing)
        .Aggregate(BigInteger.Zero, (sum, item) => sum + (GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(item.Id)?.Count ?? 0));
}
