namespace Tidemarch.Tests;

/// <summary>The steps and readings that the shop's scenarios share. They run inside the game.</summary>
internal static class ShopPlay
{
    public static BigInteger Diamonds => CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Diamond);

    public static TBGlobalConfig Global => GameData.Tables.TBGlobalConfig;

    /// <summary>Taps each once it is there, and lets whatever opens settle.</summary>
    public static void Press(params string[] targets)
    {
        foreach (string target in targets)
        {
            Session.WaitUntil(() => Controls.IsShown(target), timeout: 1);
            Session.Tap(target);
            Session.Wait(0.4);
        }
    }

    public static void OpenShop(string tab = "SummonTab") => Press("ShopTab", tab);

    /// <summary>Closes the list of rewards, which must be there.</summary>
    public static void TakeRewards() => Press("DisplayUI/Dim");

    public static void WatchAd() => Session.Wait(StandInVideoCard.Seconds + 0.1);

    /// <summary>The diamonds that an action gains.</summary>
    public static int Gain(Action action)
    {
        var before = Diamonds;
        action();
        return (int)(Diamonds - before);
    }
}
