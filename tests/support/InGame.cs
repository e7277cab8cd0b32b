namespace Tidemarch.Tests;

public static class InGame
{
    /// <summary>Runs a test body inside a new player's game, as soon as the launch has entered it.</summary>
    public static void Run(Action body)
    {
        using var game = GameDriver.StartAt(EScene.Launch);
        game.WaitUntil(() => GameDataReportUtil.IsLogin);
        game.Do(body);
    }
}
