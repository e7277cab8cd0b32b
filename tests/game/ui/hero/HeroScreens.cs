namespace Tidemarch.Tests;

/// <summary>Steps that the tests of the hero's screens share. They run inside the game.</summary>
internal static class HeroScreens
{
    private const double SettlingSeconds = 0.5;

    public static BigInteger Power => GameSystemModule.Instance.GetFightForce();

    /// <summary>Taps one control after another, leaving each page time to appear.</summary>
    public static void Tap(params string[] targets)
    {
        foreach (string target in targets)
        {
            Session.WaitUntil(() => Controls.IsShown(target), timeout: 2);
            Session.Tap(target);
            Session.Wait(SettlingSeconds);
        }
    }

    public static void DismissUpgradeResult()
    {
        Tap("UpgradeUI/Dim");
        Assert.False(Controls.IsShown("UpgradeUI"));
    }

    public static BigInteger Owned(int currencyId) => CurrencyUtil.GetCurrencyNumber(currencyId);

    public static void SetOwned(int currencyId, BigInteger amount) =>
        CurrencyUtil.ModifyCurrencyNumber(currencyId, amount - Owned(currencyId));

    public static bool Says(int textId) => Controls.ShowsText(GameDataModuleUtil.TranslateText(textId));
}
