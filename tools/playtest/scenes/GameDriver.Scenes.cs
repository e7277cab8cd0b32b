namespace Tidemarch.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Starts a new player's game that has skipped the intro and stands on the home screen.</summary>
    public static GameDriver StartNew(GameOptions? options = null)
    {
        var game = new GameDriver(options);
        game.Do(Session.PlayToHome);
        return game;
    }

    /// <summary>Starts a game that stands on the home screen with a scene's save.</summary>
    /// <param name="edit">Changes the save further before the game loads it. It runs inside the game.</param>
    public static GameDriver StartAt(EScene scene, GameOptions? options = null, Action<PlayerBattleData>? edit = null)
    {
        var game = new GameDriver(options);
        game.Do(() => SceneSave.Launch(scene, edit));
        return game;
    }

    /// <summary>Opens a page that needs no arguments, without the taps that lead to it.</summary>
    public void Open(EUIPageType page) => Do(() =>
    {
        Session.PlayToHome();
        UIModule.Instance.OpenPage(page).Forget();
        Session.WaitUntil(() => UIModule.Instance.FindOpenedPage(page) is not null, timeout: 1);
    });

    public void Grant(int itemId, BigInteger count) => Do(() =>
    {
        Session.PlayToHome();
        if (GetRewardSys.KindOf(itemId) is null)
            throw new InvalidOperationException($"There is no item {itemId}.");
        GetRewardSys.Instance.GetReward(itemId, count);
    });

    /// <summary>Throws the present save away and starts again with a scene's.</summary>
    public void LoadScene(EScene scene)
    {
        Reboot();
        Do(() => SceneSave.Launch(scene, null));
    }
}
