/*
 * Checks the loading bar from start-up to the main page, the loading pages that UIModule opens on
 * request, and the message for a save that cannot be read. The tests start different scenes, so
 * each makes its own GameDriver and disposes of it through using.
 */
namespace Tidemarch.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void TheBootBarGrowsWithoutShrinkingAndThenGoes()
    {
        using var game = GameDriver.StartAt(EScene.Launch);
        game.Do(() =>
        {
            // A glide, not a jump: no frame adds more than a tenth of the track.
            const float LargestStep = 0.1f;
            var bar = Controls.Find("LoadingBar/Picture").Single();
            float track = Controls.Find("LoadingBar").Single().Rect.Width;
            List<float> widths = [];
            // The condition doubles as a probe: each time it is evaluated it records the bar's
            // width, until the bar is hidden.
            Session.WaitUntil(() =>
            {
                Assert.False(bar.IsActive && Controls.IsShown("UI_MainPage"));
                widths.Add(bar.Rect.Width);
                return !bar.IsActive;
            });
            // A list equal to its own sorted copy never shrinks. The next line rules out a bar
            // that stayed at zero.
            Assert.Equal(widths.Order(), widths);
            Assert.True(widths[^1] > 0);
            // Neighbours are subtracted: widths 0, 10, 25 give the steps 10 and 15.
            Assert.All(widths.Zip(widths.Skip(1), (before, after) => after - before),
                step => Assert.InRange(step, 0, LargestStep * track));
            // A first start shows the intro in between.
            Session.WaitUntil(() => Controls.IsShown("UI_MainPage"), timeout: 15);
        });
    }

    [Fact]
    public void ALoadingPageOpensOnceShowsItsHandlersProgressAndClosesOnlyWhenShown()
    {
        const EUIPageType Loading = EUIPageType.Loading_Launch;
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            var pages = UIModule.Instance;
            Assert.Null(ProbePage.Await(pages.ShowLoading(EUIPageType.Tips)));
            Assert.Null(pages.FindOpenedPage(EUIPageType.Tips));

            // The second request is made before the first is awaited, and both must yield one
            // handler and one page.
            var (first, second) = (pages.ShowLoading(Loading), pages.ShowLoading(Loading));
            var handler = ProbePage.Await(first)!;
            Assert.Same(handler, ProbePage.Await(second));
            Assert.Single(pages.FindAllOpenedPage(), page => page.PageType == Loading);

            var bar = Controls.Find($"{PageList.AddressOf(Loading)}/LoadingBar/Picture").Single();
            float full = bar.Rect.Width;
            handler.Process = 1.5f;
            Session.Step();
            // The bar opens at full width, so 1.5 is held to the whole and 0.25 gives a quarter.
            Assert.Equal(full, bar.Rect.Width);
            handler.Process = 0.25f;
            Session.Step();
            Assert.Equal(full / 4, bar.Rect.Width, tolerance: 0.01f);

            pages.HideLoading(Loading);
            pages.HideLoading(Loading);
            Session.Step(3);
            Assert.Null(pages.FindOpenedPage(Loading));
        });
    }

    [Fact]
    public void AnUnreadableSaveIsReportedOnTheScreen()
    {
        // The stored text breaks off inside a JSON string, so it cannot be parsed.
        using var game = GameDriver.StartAt(EScene.Launch, new GameOptions { Store = { ["PlayerData"] = "{\"MainDa" }, ExpectedErrors = [""] });
        game.Wait(3);
        Assert.Contains("存档无法读取", game.Text("LaunchLoading/Status"));
        Assert.False(game.Get(() => Controls.Find("LaunchLoading/Status").Single().Require<Label>().Overflows));
    }
}
