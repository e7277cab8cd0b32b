namespace Tidemarch.Tests;

/// <summary>A page that writes down its hooks, and the page manager that opens such pages.</summary>
internal sealed class ProbePage(EUIPageType type) : UIPageBase<string>
{
    // Pages that no template of the game answers to, from the bottom layer up.
    public const EUIPageType Low = (EUIPageType)1, LowNeighbour = (EUIPageType)3, Dependent = (EUIPageType)4;
    public const EUIPageType Cover = (EUIPageType)5, Offer = (EUIPageType)6, Animated = (EUIPageType)20;

    private const float ClipSeconds = 0.5f;

    public override EUIPageType PageType => type;

    public static List<string> Hooks { get; } = [];

    /// <summary>The pages whose routine of the showing acted, once for each time it acted: at once, then every second.</summary>
    public static List<EUIPageType> Ticks { get; } = [];

    /// <summary>What the open pages heard of <see cref="Heard"/>'s event, by the bundle that listened.</summary>
    public static List<string> Heard { get; } = [];

    /// <summary>An event that nothing in a game of probe pages sends.</summary>
    public static GameEvent Probed => GameEvents.EnterAnim;

    /// <summary>Runs inside every hook, to fail or to close the page there.</summary>
    public static Action<ProbePage, string>? InHook { get; set; }

    public static UIModule Pages => UIModule.Instance;

    /// <summary>Runs a test inside a game whose page manager knows only probe pages.</summary>
    public static void Test(Action body)
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        // The main mode is still loading its pages, which the probe manager does not know.
        game.Wait(0.5);
        game.Do(InstallManager);
        game.Do(body);
    }

    public static UIPageBase? Open(EUIPageType type) => Await(Pages.OpenPage(type));

    public static T Await<T>(Task<T> task)
    {
        Session.WaitUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    public override Node Layout()
    {
        if (type != Animated)
            return Theme.Overlay();
        (m_animOnShow, m_animOnHide) = ("In", "Out");
        return Theme.Overlay()
            .With(new ClipPlayer().Add(new("In", ClipSeconds, (_, _) => { })).Add(new("Out", ClipSeconds, (_, _) => { })));
    }

    protected override void OnOpen() => OnOpen("");

    protected override void OnOpen(string argument)
    {
        Note(argument.Length == 0 ? "open" : $"open {argument}");
        Probed.Listen(WhileOpen, () => Heard.Add("while open"));
    }

    protected override void OnShow()
    {
        Note("show");
        Probed.Listen(WhileShown, () => Heard.Add("while shown"));
        RunWhileShown(() => Every.Seconds(1, () => Ticks.Add(type)));
    }

    protected override void OnHide() => Note("hide");

    protected override void OnClose() => Note("close");

    private static void InstallManager()
    {
        UIConfigInfo[] entries =
        [
            Entry(Low, 0), Entry(LowNeighbour, 0), Entry(Dependent, 1), Entry(Cover, 2, hidesBattle: true),
                Entry(Offer, 3, cache: true),
            Entry(Animated, 3),
        ];
        var layers = Enumerable.Range(0, 4).Select(id => new UILayerSetting(id) { IgnoreLowLayerManage = id != 1 });
        var canvas = UiCanvas.Create("Probes");
        canvas.Object.Add(new UIModule { m_uiConfig = new UIConfig(entries, [.. layers]), m_pageRoot = canvas.Rect })
            .InitGameModule();
        UI_NewbieGuide.isNewbieGuideStandby = true;
    }

    private static UIConfigInfo Entry(EUIPageType type, int layer, bool cache = false, bool hidesBattle = false)
    {
        Assets.RegisterTemplate($"Probe{(int)type}", () =>
        {
            var page = new ProbePage(type);
            return page.Layout().With(page).Object;
        });
        return new UIConfigInfo(type, $"Probe{(int)type}", layer, cache, hidesBattle);
    }

    private void Note(string hook)
    {
        Hooks.Add(hook);
        InHook?.Invoke(this, hook);
    }
}
