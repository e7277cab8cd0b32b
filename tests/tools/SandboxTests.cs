namespace Tidemarch.Tests;

public class SandboxTests
{
    [Fact]
    public void WhatALambdaCapturesArrivesAsItWasOrIsRefusedByName()
    {
        int level = 7;
        string name = "潮督";
        var scene = EScene.Mid;
        Func<int> twice = () => level * 2;
        Assert.Equal($"7 潮督 {EScene.Mid} 14", new Sandbox().Get(() => $"{level} {name} {scene} {twice()}"));

        var options = new GameOptions { Seed = 5 };
        var refused = Assert.Throws<NotSupportedException>(() => new Sandbox().Get(() => options.Seed));
        Assert.Contains($"the variable 'options', a {typeof(GameOptions).FullName}", refused.Message, StringComparison.Ordinal);

        List<GameOptions> several = [options];
        refused = Assert.Throws<NotSupportedException>(() => new Sandbox().Get(() => several.Count));
        Assert.Contains("the variable 'several'", refused.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// No game sees what another did before it, in the engine's statics or the game's: a first start, which stays for the
    /// run, and a restart, which is freed, each begin with no frame run and nobody logged in.
    /// </summary>
    [Fact]
    public void EachStartBeginsWithStaticsOfItsOwn()
    {
        List<string> seen = [];
        using var first = GameDriver.StartAt(EScene.Launch);
        Look(first, "the first start");
        first.Reboot();
        Look(first, "its restart");
        using var second = GameDriver.StartAt(EScene.Launch);
        Look(second, "a second game");
        Assert.True(seen.Count == 0, string.Join('\n', seen));

        void Look(GameDriver game, string start)
        {
            var (frames, loggedIn) = (game.Get(() => Time.Frame), game.Get(() => GameDataReportUtil.IsLogin));
            if (frames != 0 || loggedIn)
                seen.Add($"{start} began at frame {frames}, logged in: {loggedIn}; it sees what an earlier game did");
            game.WaitUntil(() => GameDataReportUtil.IsLogin);
        }
    }
}
