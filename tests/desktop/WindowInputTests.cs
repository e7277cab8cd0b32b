namespace Tidemarch.Tests;

using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>The mouse in the real window, under a window manager as on a player's desktop, driven as a player would.</summary>
public sealed class WindowInputTests : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(2);

    // On the display, beyond the window, which the manager gives the whole display but a strip.
    private static readonly Vector2Int s_offTheWindow = new(1270, 1090);

    private readonly TempFolder m_folder = new();
    private readonly List<Process> m_processes = [];
    private VirtualDisplay? m_display;
    private Vector2 m_screen;

    private string Log => File.Exists(m_folder.File("tidemarch.log")) ? File.ReadAllText(m_folder.File("tidemarch.log")) : "";

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(m_processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        m_display?.Dispose();
        m_folder.Dispose();
    }

    // The second click of a double click would close again the tab that the first opened.
    [LinuxFact]
    public void ADoubleClickOnATabOpensItAndLeavesItOpen()
    {
        string[] tabs = ["HeroTab", "DungeonTab", "ShopTab"];
        Vector2[] spots;
        using (var rehearsal = Rehearse(edit: null))
        {
            rehearsal.WaitFor("HeroTab");
            spots = rehearsal.Get(() => tabs.Select(tab => Controls.Flip(Controls.Find(tab).First().Rect.ScreenRect.Min + new Vector2(24, 60))).ToArray());
        }
        var window = Open();
        // The tab is navy until it is selected, and then gold.
        bool IsGold(Vector2 spot) => window.Pixel(spot) is { R: > 0.8f, B: < 0.5f };
        Await(() => window.Pixel(spots[0]) is { B: > 0.2f } navy && navy.B > navy.R);
        Thread.Sleep(TimeSpan.FromSeconds(1));

        // A page's first showing may wait for its pictures.
        foreach (var spot in spots)
        {
            window.Click(spot, "--repeat", "2", "--delay", "120");
            Assert.True(SpinWait.SpinUntil(() => IsGold(spot), TimeSpan.FromSeconds(5)), $"The tab at {spot} did not open.");
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            Assert.True(IsGold(spot), $"The tab at {spot} did not stay open.");
        }
        Assert.DoesNotContain("关闭页签", Log);
    }

    // The sign-in comes up by itself at the start of a level, and a press on a day claims it, as the page itself does after
    // two seconds. A press that comes as soon as the page has opened was aimed at what lay there before, and is dropped.
    [LinuxFact]
    public void APageThatOpensByItselfTakesNoPressInItsFirstMoments()
    {
        Vector2 day;
        using (var rehearsal = Rehearse(edit: save => save.commonData.data.LastLoginRewardDay = 0))
        {
            rehearsal.WaitUntil(() => UIModule.Instance.FindOpenedPage(EUIPageType.SevenDayReward) is not null);
            day = rehearsal.Get(() => Controls.PointOn($"Day{GameData.Player.commonData.data.DayReceived + 1}"));
        }
        var window = Open();

        Await(() => Opened("SevenDayReward") is not null);
        window.Click(day);
        var opened = Opened("SevenDayReward")!.Value;
        SleepUntil(opened + TimeSpan.FromSeconds(0.9));
        Assert.Null(Opened("DisplayUI"));
    }

    private static void Await(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
            Assert.True(waited.Elapsed < s_patience, "The window did not get there.");
    }

    // On the log's clock, which is the wall clock.
    private static void SleepUntil(DateTime moment)
    {
        var left = moment - TimeProvider.System.GetLocalNow().DateTime;
        if (left > TimeSpan.Zero)
            Thread.Sleep(left);
    }

    /// <summary>When the log says that a page opened, if it has.</summary>
    private DateTime? Opened(string page)
    {
        var line = Regex.Match(Log, $@"^(\S+ \S+) .*打开界面.*""ui_name"":""{page}""", RegexOptions.Multiline);
        return line.Success ? DateTime.ParseExact(line.Groups[1].Value, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) : null;
    }

    /// <summary>Starts a game that makes a save in the data folder, from which the test reads what it needs.</summary>
    private GameDriver Rehearse(Action<PlayerBattleData>? edit)
    {
        var rehearsal = GameDriver.StartAt(EScene.Mid, new GameOptions { DataFolder = m_folder.Path, Now = TimeProvider.System.GetUtcNow() }, edit);
        m_screen = rehearsal.Get(() => Screen.Size);
        return rehearsal;
    }

    /// <summary>Starts the game on the save, in a window that a window manager has given the display.</summary>
    private ManagedWindow Open()
    {
        m_display = new VirtualDisplay();
        m_processes.Add(Process.Start("matchbox-window-manager", ["-display", m_display.Name, "-use_titlebar", "no"]));
        m_processes.Add(RealGame.Start(m_display.Name, "--data-dir", m_folder.Path));
        string window = "";
        Await(() => (window = m_display.Xdotool("search", "--onlyvisible", "--name", "Tidemarch")) != "");
        var size = Regex.Matches(m_display.Xdotool("getwindowgeometry", "--shell", window), @"(WIDTH|HEIGHT)=(\d+)");
        return new ManagedWindow(m_display, m_screen, new Vector2(int.Parse(size[0].Groups[2].Value), int.Parse(size[1].Groups[2].Value)));
    }

    /// <summary>The game's screen, letterboxed in the middle of the window.</summary>
    private sealed class ManagedWindow(VirtualDisplay display, Vector2 screen, Vector2 windowSize)
    {
        private readonly float m_scale = Math.Min(windowSize.X / screen.X, windowSize.Y / screen.Y);

        public Color Pixel(Vector2 spot) => display.Pixel(OnWindow(spot).X, OnWindow(spot).Y);

        /// <summary>
        /// Clicks a point of the screen, as pixels from the top left, and moves the pointer off the window: the server draws
        /// it into the picture that is read, and a window that puts only the rows it changes never draws over it.
        /// </summary>
        public void Click(Vector2 spot, params string[] options) => display.Xdotool(
            ["mousemove", $"{OnWindow(spot).X}", $"{OnWindow(spot).Y}", "click", .. options, "1", "mousemove", $"{s_offTheWindow.X}", $"{s_offTheWindow.Y}"]);

        private (int X, int Y) OnWindow(Vector2 spot)
        {
            var offset = (windowSize - screen * m_scale) / 2;
            return ((int)(spot.X * m_scale + offset.X), (int)(spot.Y * m_scale + offset.Y));
        }
    }
}
