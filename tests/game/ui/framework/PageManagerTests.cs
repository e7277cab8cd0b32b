/*
 * Tests the rules of the page manager: which pages close each other, when hooks, listeners and
 * routines run, and when automatic pages may open. ProbePage.Test starts a game and replaces its
 * manager with one that knows only probe pages, then runs the body. Low and LowNeighbour share
 * layer 0, Dependent is on layer 1, Cover on layer 2 hides the battle, and Offer and Animated are
 * on layer 3. The pages write to the static lists Hooks, Heard and Ticks, which tests clear when
 * only later entries matter. InHook lets a test act or fail inside a hook.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.ProbePage;

public sealed class PageManagerTests
{
    [Fact]
    public void OpeningClosesTheLayerAndTheLayersThatDependOnIt() => Test(() =>
    {
        var (low, dependent, cover) = (Open(Low)!, Open(Dependent)!, Open(Cover)!);
        var neighbour = Open(LowNeighbour)!;
        Session.Step();
        // LowNeighbour replaces Low on their shared layer and takes Dependent along, because layer
        // 1 is the one set up with IgnoreLowLayerManage false. Cover, on layer 2, stays.
        Assert.Equal([neighbour, cover], Pages.FindAllOpenedPage());
        Assert.True(low.IsDestroyed && dependent.IsDestroyed);
        // The probe manager has no entry for this type, so the request yields null.
        Assert.Null(Open(EUIPageType.Main_Growth_SubTab));

        Hooks.Clear();
        Assert.Same(cover, Open(Cover));
        Assert.Same(cover, Await(Pages.OpenPage(Cover, "again")));
        // Opening an open page without an argument returns it and runs no hook; with an argument
        // the same page runs its open and show hooks again.
        Assert.Equal(["open again", "show"], Hooks);
    });

    // A page counts as opened by itself unless a press set it off, and then takes no press aimed at what lay there before.
    [Fact]
    public void OnlyAPageThatNoPressOpenedIsGuardedAgainstPressesAimedAtWhatLayThere() => Test(() =>
    {
        var unasked = Open(Low)!;
        // The button has its own canvas with a high sort order, so that the page already open does
        // not take the tap.
        var button = UiCanvas.Create("Probe", sortOrder: 1000).Object.Add<Button>();
        button.OnClick.Bind(() => Pages.OpenPage(Cover).Forget());
        Session.Tap(button.Object);
        Session.Step();
        var asked = Pages.FindOpenedPage(Cover)!;

        Assert.Equal((true, false), (unasked.Object.Get<ArrivalGuard>()!.Enabled, asked.Object.Get<ArrivalGuard>()!.Enabled));
    });

    [Fact]
    public void APageHearsWhileShownAndOpenOnceEvenWhenOpenedAgainAndNothingAfter() => Test(() =>
    {
        var animated = Open(Animated)!;
        Session.Wait(1);
        Await(Pages.OpenPage(Animated, "again"));
        Session.Wait(1);
        Probed.BroadCast();
        // The second opening ran both hooks again, yet one broadcast is heard once per bundle:
        // listening again must not add a second listener.
        Assert.Equal(["while open", "while shown"], Heard);

        Heard.Clear();
        Pages.ClosePage(animated);
        Session.Step();
        Probed.BroadCast();
        // Closing ends the listeners of the showing at once, while those of the opening last until
        // the 0.5 second hide clip is over.
        Assert.Equal(["while open"], Heard);
        Session.Wait(1);
        Assert.True(animated.IsDestroyed);
        Probed.BroadCast();
        Assert.Equal(["while open"], Heard);
    });

    [Fact]
    public void ARoutineOfTheShowingActsAtOnceThenEverySecondSleepsWithItsLayerAndEndsAtTheHide() => Test(() =>
    {
        // Sleep mode hides the lower page's layer and leaves the animated one's.
        var (low, animated) = (Open(Low)!, Open(Animated)!);
        int TicksOf(UIPageBase page) => Ticks.Count(type => type == page.PageType);
        Assert.Equal(1, TicksOf(low));
        Session.Wait(2.6);
        // Low acts at 0, 1 and 2 seconds. Animated is shown only after its 0.5 second clip and
        // acts at about 0.5, 1.5 and 2.5.
        Assert.Equal((3, 3), (TicksOf(low), TicksOf(animated)));

        Pages.SetUIRootNodeActive(false);
        Session.Wait(3);
        Assert.Equal((3, 6), (TicksOf(low), TicksOf(animated)));
        Pages.SetUIRootNodeActive(true);
        // Waking the layer restarts Low's routine, which acts at once (3 to 4) and again a second
        // later. Animated was never hidden and keeps its own beat.
        Assert.Equal((4, 6), (TicksOf(low), TicksOf(animated)));
        Session.Wait(1.5);
        Assert.Equal((5, 7), (TicksOf(low), TicksOf(animated)));

        // The hide clip still plays, but the showing is over.
        Pages.ClosePage(animated);
        Pages.ClosePage(low);
        Assert.True(animated.Object.IsActive);
        Session.Wait(3);
        Assert.Equal((5, 7), (TicksOf(low), TicksOf(animated)));
    });

    [Fact]
    public void APageClosedBeforeItIsShownIsNeverShown() => Test(() =>
    {
        var animated = Open(Animated)!;
        // Five frames leave the opening clip unfinished, so the page is open but not yet shown.
        Session.Step(5);
        Pages.ClosePage(animated);
        Assert.True(animated.Object.IsActive);
        Session.Wait(1);
        Assert.Equal(["open", "hide", "close"], Hooks);
        Assert.True(animated.IsDestroyed);

        Hooks.Clear();
        // Closes the page from inside its own hooks, starting with open. The show hook must then
        // be skipped, and the repeated closes must not run hide or close twice.
        InHook = (page, hook) => Pages.ClosePage(page);
        Open(Low);
        Assert.Equal(["open", "hide", "close"], Hooks);
    });

    [Fact]
    public void APageClosedWhileItsTemplateLoadsNeverOpens() => Test(() =>
    {
        // Nothing is awaited between the three calls, so the close arrives while the template
        // loads. It cancels the first request only; the second gets the page, and the hooks run
        // once.
        var withdrawn = Pages.OpenPage(Low);
        Pages.ClosePage(Low);
        var askedAgain = Pages.OpenPage(Low);

        Assert.NotNull(Await(askedAgain));
        Assert.Null(Await(withdrawn));
        Assert.Equal(["open", "show"], Hooks);
    });

    [Theory]
    [InlineData("hide")]
    [InlineData("close")]
    public void APageThatFailsToCloseStillLeavesAndUncoversTheBattleOnce(string failingHook) => Test(() =>
    {
        int uncovered = 0;
        GameEvents.OnHideBattlePageClose.Listen(new(), () => uncovered++);
        ErrorWatch.Expect("关闭界面内部报错: ");
        // The assertion serves as the failure: it throws inside the chosen hook, and the manager
        // has to log that and finish closing.
        InHook = (_, hook) => Assert.NotEqual(failingHook, hook);
        var cover = Open(Cover)!;

        Pages.ClosePage(cover);
        Pages.ClosePage(cover);

        Assert.True(ErrorWatch.HasLogged("关闭界面内部报错: "));
        Assert.False(cover.Object.IsActive);
        Assert.Equal(1, uncovered);
        // An automatic page opens only while the battle is uncovered, so getting one proves that
        // the failed close released it.
        Assert.NotNull(Await(Pages.OpenPageAuto(Offer)));
    });

    [Fact]
    public void AnAutomaticPageWaitsForTheBattleAndIsNormalWhenThePlayerReopensIt() => Test(() =>
    {
        Open(Cover);
        // With Cover open the request returns null but is remembered, and it opens once the battle
        // is free.
        Assert.Null(Await(Pages.OpenPageAuto(Offer, "first")));
        Assert.Null(Await(Pages.OpenPageAuto(Offer, "second")));
        Tick(seconds: 2);
        Assert.Null(Pages.FindOpenedPage(Offer));

        Pages.ClosePage(Cover);
        Hooks.Clear();
        Tick(seconds: 3);
        // Three seconds after the cover has gone only the first of the two waiting requests has
        // opened.
        Assert.Equal(["open first", "show"], Hooks);
        var offer = Pages.FindOpenedPage(Offer)!;
        Assert.Equal(EUIPageOpenType.Auto, offer.PageOpenType);

        Pages.ClosePage(offer);
        // Offer is entered as cached, so closing keeps the object and the player gets the same
        // page back, now marked Normal.
        Assert.Same(offer, Open(Offer));
        Assert.Equal(EUIPageOpenType.Normal, offer.PageOpenType);
    });

    [Fact]
    public void NeitherAReleasedPageNorWrongArgumentsLeaveTheBattleHidden() => Test(() =>
    {
        Open(Cover);
        Pages.ReleasePage(Cover);
        ErrorWatch.Expect("does not take the arguments");
        // Probe pages take a string, so the number is refused with an error and no page.
        Assert.Null(Await(Pages.OpenPage(Cover, 7)));

        Assert.Empty(Pages.FindAllOpenedPage());
        Assert.NotNull(Await(Pages.OpenPageAuto(Offer)));
    });

    [Fact]
    public void TabsSwapTheirPagesAndASecondClickCloses() => Test(() =>
    {
        TabGroup tabs = null!;
        new Template("Tabs", () => Theme.PageTabs(out tabs, (Low, Theme.TabButton("a")), (Cover, Theme.TabButton("b"))).Object)
            .Instantiate();
        List<string> heard = [];
        tabs.InitTabs<string>(true, (isShow, _, page, data) => heard.Add($"{isShow} {(int)page!.PageType} {data}"), ["a", "b"]);

        foreach (int tab in (int[])[0, 1, 1])
        {
            tabs.SelectTab(tab);
            Session.Step(3);
        }

        // The numbers are the page types, Low 1 and Cover 5. Choosing tab 1 hides the first page
        // before showing the second, and choosing it again only hides. The tab's data comes with
        // the hide calls.
        Assert.Equal(["True 1 ", "False 1 a", "True 5 ", "False 5 b"], heard);
        Assert.Empty(Pages.FindAllOpenedPage());
    });

    [Fact]
    public void EveryPageButTheGrowthTabHasOnePlaceInTheList()
    {
        var config = PageList.CreateConfig();
        config.Init();
        // Takes the listed types away from the whole enum, so a page type added without an entry
        // in the list fails here.
        Assert.Equal([EUIPageType.None, EUIPageType.Main_Growth_SubTab], Enum.GetValues<EUIPageType>()
            .Except(config.ConfigDic.Keys));
    }

    /// <summary>
    /// Feeds the manager one step of time per frame along with the session, so that its waiting
    /// runs at the pace of the game's clock.
    /// </summary>
    private static void Tick(int seconds)
    {
        for (int frame = 0; frame < seconds * Time.StepsPerSecond; frame++)
        {
            Pages.OnUpdate(Time.StepSeconds);
            Session.Step();
        }
    }
}
