namespace Tidemarch.Playtest.Driver;

public sealed partial class GameDriver
{
    /// <summary>
    /// Starts a game at a scene: booted for <see cref="EScene.Launch"/>, and otherwise standing on the home screen.
    /// </summary>
    /// <param name="edit">Changes a made-up scene's save further before the game loads it. It runs inside the game.</param>
    public static GameDriver StartAt(EScene scene, GameOptions? options = null, Action<PlayerBattleData>? edit = null)
    {
        var game = new GameDriver(options);
        game.Enter(scene, edit);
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
        Enter(scene, null);
    }

    private void Enter(EScene scene, Action<PlayerBattleData>? edit)
    {
        if (edit is not null && scene is EScene.Launch or EScene.New)
            throw new ArgumentException("A new player's game has no made-up save to change.", nameof(edit));
        switch (scene)
        {
            case EScene.Launch:
                break;
            case EScene.New:
                Do(Session.PlayToHome);
                break;
            default:
                Do(() => SceneSave.Launch(scene, edit));
                break;
        }
    }
}
