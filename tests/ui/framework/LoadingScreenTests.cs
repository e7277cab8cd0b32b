namespace Tidemarch.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void TheBootBarGrowsWithoutShrinkingAndThenGoes()
    {
        using var game = new GameDriver();
        game.Do(() =>
        {
            var bar = Controls.Find("LoadingBar/Picture").Single();
            List<float> widths = [];
            Session.WaitUntil(() =>
            {
                widths.Add(bar.Rect.Width);
                return !bar.IsActive;
            });
            Assert.Equal(widths.Order(), widths);
            Assert.True(widths[^1] > 0);
        });
    }

    [Fact]
    public void AnUnreadableSaveIsReportedOnTheScreen()
    {
        using var game = new GameDriver(new GameOptions { Store = { ["PlayerData"] = "{\"MainDa" }, ExpectedErrors = [""] });
        game.Wait(3);
        Assert.Contains("store.json.bak", game.Text("LaunchLoading/Status"));
        Assert.False(game.Get(() => Controls.Find("LaunchLoading/Status").Single().Require<Label>().Overflows));
    }
}
