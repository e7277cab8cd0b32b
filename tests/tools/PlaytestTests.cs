namespace Tidemarch.Tests;

public class PlaytestTests
{
    [Fact]
    public void TheSameSeedClockAndScriptGiveTheSameScreenshot()
    {
        static byte[] Shot(int seed)
        {
            using var folder = new TempFolder();
            using var game = GameDriver.StartAt(EScene.Launch, new GameOptions { Seed = seed });
            Assert.Null(Play(game, "scene mid", "wait 4", "tap 540 600", "hold GrowthButton 1", "restart 60", "wait 6", $"shot {folder.File("a.png")}"));
            return File.ReadAllBytes(folder.File("a.png"));
        }

        byte[] first = Shot(1);
        Assert.Equal(first, Shot(1));
        Assert.NotEqual(first, Shot(2));
    }

    [Fact]
    public void TheMonkeyTakesItsChanceIntoTheGameAndPlaysThroughARestart()
    {
        var run = new MonkeyRun(seed: 3, scene: null);
        Assert.Null(run.Play(actions: 60));
        Assert.Equal(60, run.ActionsDone);
        Assert.True(run.ControlsUsed > 0);
    }

    [Fact]
    public void AScriptFailsOnTheLineThatGoesWrong()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        Assert.StartsWith("line 3 (tap Nothing): Nothing named", Play(game, "wait 1", "# a comment", "tap Nothing"));
        Assert.Contains("cannot be tapped", Play(game, $"open {(int)EUIPageType.DailyTaskUI}", "wait 1", "tap HeroTab"));
        Assert.Contains("no item", Play(game, $"grant {(int)ECurrencyNameId.Gold} 5", "grant 1 5"));
        Assert.Contains("Not a command", Play(game, "swim"));

        game.Do(() => Tweens.Call(null, 0.5f, () => Log.Error("Something broke.")));
        Assert.Equal("line 1 (wait 1): The game logged an error: Something broke.", Play(game, "wait 1"));
    }

    private static string? Play(GameDriver game, params string[] lines) =>
        new ScriptRunner(game, TextWriter.Null).Run(new StringReader(string.Join('\n', lines)));
}
