/*
 * Runs the game through GameDriver to check what the player sees while it starts. One test samples
 * the loading bar until it goes, then judges the recorded widths; the other starts from a damaged
 * save and reads the status text.
 */
namespace Tidemarch.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void TheBootBarGrowsWithoutShrinkingAndThenGoes()
    {
        using var game = new GameDriver();
        game.Do(() =>
        {
            // A glide, not a jump: no frame adds more than a tenth of the track.
            const float LargestStep = 0.1f;
            var bar = Controls.Find("LoadingBar/Picture").Single();
            float track = Controls.Find("LoadingBar").Single().Rect.Width;
            List<float> widths = [];
            Session.WaitUntil(() =>
            {
                // The condition also does the sampling: each check records a width, including one
                // after the bar has gone.
                Assert.False(bar.IsActive && Controls.IsShown("UI_MainPage"));
                widths.Add(bar.Rect.Width);
                return !bar.IsActive;
            });
            // Equal to its own sorted copy means never shrinking; standing still is allowed.
            Assert.Equal(widths.Order(), widths);
            Assert.True(widths[^1] > 0);
            Assert.All(widths.Zip(widths.Skip(1), (before, after) => after - before),
                step => Assert.InRange(step, 0, LargestStep * track));
            // A first start shows the intro in between.
            Session.WaitUntil(() => Controls.IsShown("UI_MainPage"), timeout: 15);
        });
    }

    [Fact]
    public void AnUnreadableSaveIsReportedOnTheScreen()
    {
        // The saved JSON breaks off inside a key, so it cannot be parsed.
        using var game = new GameDriver(new GameOptions { Store = { ["PlayerData"] = "{\"MainDa" }, ExpectedErrors = [""] });
        game.Wait(3);
        Assert.Contains("store.json.bak", game.Text("LaunchLoading/Status"));
        Assert.False(game.Get(() => Controls.Find("LaunchLoading/Status").Single().Require<Label>().Overflows));
    }
}
