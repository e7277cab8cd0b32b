/*
 * Shortcuts that test bodies import with a static using to read the save, table rows, balances,
 * stats and red points, and to set balances. They go through the running game's singletons, so
 * they need a started game and belong in code run inside it. The overloads that take an enum cast
 * it and forward to the id versions.
 */
namespace Tidemarch.Tests;

/// <summary>Short forms for test bodies that run inside the game.</summary>
internal static class Progression
{
    public static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public static PlayerBattleData Save => GameData.Player;

    public static Tables Rows => GameData.Tables;

    public static BigInteger Held(int currencyId) => CurrencyUtil.GetCurrencyNumber(currencyId);

    public static BigInteger Held(ECurrencyNameId currency) => Held((int)currency);

    /// <summary>
    /// Applies the difference as a change: with 30 held and 1000 wanted it passes 970, and a lower
    /// target gives a negative change.
    /// </summary>
    public static void Hold(int currencyId, BigInteger amount) =>
        CurrencyUtil.ModifyCurrencyNumber(currencyId, amount - Held(currencyId));

    public static void Hold(ECurrencyNameId currency, BigInteger amount) => Hold((int)currency, amount);

    /// <summary>By how much an action changes a balance.</summary>
    public static BigInteger Change(int currencyId, Action action)
    {
        var before = Held(currencyId);
        action();
        return Held(currencyId) - before;
    }

    public static BigInteger Change(ECurrencyNameId currency, Action action) => Change((int)currency, action);

    public static BigInteger Stat(EPlayerPropertyType type) => GameSystemModule.Instance.GetProperty(type);

    /// <summary>
    /// A root or child that comes back null throws here instead of counting as unlit.
    /// </summary>
    public static bool IsLit(EnumRedPointKey root, EnumRedPointKey node, int childKey = RedPoint.NoChildKey) =>
        RedPointMgrSystem.Instance.GetRoot(root)!.GetChild(node, childKey)!.state == ERedPointState.Show;

    /// <summary>What a page would read at each broadcast of an event, from now on.</summary>
    public static List<T> ReadAtEach<T>(GameEvent gameEvent, Func<T> read)
    {
        List<T> readings = [];
        // The returned list keeps growing after this method ends, by one reading per broadcast.
        gameEvent.Listen(new(), () => readings.Add(read()));
        return readings;
    }

    public static void AwaitTip(int textId) => AwaitTip(GameDataModuleUtil.TranslateText(textId));

    public static void AwaitTip(string text) => Session.WaitUntil(() => Controls.ShowsText(text), timeout: 1);
}
