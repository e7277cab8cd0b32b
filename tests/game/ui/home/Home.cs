/*
 * Runs a test body inside a new or a mid-game session and gives it shortcuts to the shown
 * controls, taps and gold. The shortcuts act on the running game, so they belong in such a body.
 */
namespace Tidemarch.Tests;

/// <summary>Reads and bends the home screen from inside a game.</summary>
internal static class Home
{
    public static void PlayNewGame(Action body) => Fight.Play(() =>
    {
        Session.WaitUntil(() => IsOpen(EUIPageType.MainMenu) && IsOpen(EUIPageType.BattleInfo));
        body();
    });

    public static void PlayMidGame(Action body, Action<PlayerBattleData>? edit = null)
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: edit);
        game.Wait(0.5);
        game.Do(body);
    }

    public static T Shown<T>(string target)
        where T : Component => Controls.Find(target).First().Require<T>();

    /// <summary>Those of the targets that are shown.</summary>
    public static string[] ShownOf(params string[] targets) => [.. targets.Where(Controls.IsShown)];

    public static void TapAndSettle(string target)
    {
        Session.Tap(target);
        Session.Wait(0.3);
    }

    /// <summary>
    /// The currency call takes a change, not a total: going from 500 to 200 passes -300.
    /// </summary>
    public static void SetGold(BigInteger amount) => CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Gold, amount - Fight.Gold);
}
