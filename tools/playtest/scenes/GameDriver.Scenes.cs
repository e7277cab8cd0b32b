namespace Tidemarch.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Starts a game that stands on the home screen with a scene's save.</summary>
    /// <param name="edit">Changes the save further before the game loads it. It runs inside the game.</param>
    public static GameDriver StartAt(EScene scene, GameOptions? options = null, Action<PlayerBattleData>? edit = null)
    {
        var game = new GameDriver(options);
        game.Do(() => SceneSave.Launch(scene, edit));
        return game;
    }

    /// <summary>Throws the present save away and starts again with a scene's.</summary>
    public void LoadScene(EScene scene)
    {
        Reboot();
        Do(() => SceneSave.Launch(scene, null));
    }
}
