/*
 * Starts the game as a child process on a virtual X display and judges it from outside: by its
 * window, the colour of a pixel, the files in its data folder, its exit code and its standard
 * error. Where a test needs to know where a control lies, it first runs the game in-process on the
 * same folder, which also leaves a store for the real game to load. Await polls until the outside
 * signs appear, while Signal and AssertRefused wait for the process to end, which must come before
 * its exit code is read. Start and StartWith record every process, so that Dispose ends those a
 * failed test leaves running.
 */
namespace Tidemarch.Tests;

using System.Diagnostics;
using System.Text.RegularExpressions;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Bounds each single wait, not a whole test.
    /// </summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(2);

    // On the display, beyond the window, which is moved to its top-left corner.
    private static readonly Vector2Int s_offTheWindow = new(1270, 1090);

    /// <summary>
    /// xUnit makes a new instance for each test case, so each begins with a folder of its own,
    /// shared by all the games that the case starts.
    /// </summary>
    private readonly TempFolder m_folder = new();
    private readonly List<Process> m_games = [];

    public void Dispose()
    {
        // The games end before the folder goes, since a running one still writes there. Killing
        // one that has already exited does nothing.
        foreach (var game in m_games)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }
        m_folder.Dispose();
    }

    [LinuxFact]
    public void TheRealWindowAnswersAClickRefusesASecondCopyAndEndsCleanly()
    {
        // The spot found in the rehearsal is in the game's screen units, and the window shows two
        // of them to a pixel. At any other scale both the click and the pixel read would miss the
        // tab.
        const int WindowScale = 2;
        Vector2 tab;
        using (var rehearsal = GameDriver.StartAt(EScene.Mid, new GameOptions { DataFolder = m_folder.Path, Now = TimeProvider.System.GetUtcNow() }))
        {
            rehearsal.WaitFor("HeroTab");
            tab = rehearsal.Get(() => Controls.Flip(Controls.Find("HeroTab").First().Rect.ScreenRect.Min + new Vector2(24, 60))) / WindowScale;
        }
        // The baseline: once the file differs from this text, the real game has got as far as
        // saving.
        string stored = File.ReadAllText(m_folder.File("store.json"));

        using var display = new VirtualDisplay();
        var game = Start(display.Name, "--data-dir", m_folder.Path);
        string window = "";
        Await(() => (window = display.Xdotool("search", "--onlyvisible", "--name", "Tidemarch")) != "");
        // With the window's corner at the display's, a spot in the window has the same coordinates
        // on the display, as the click and IsGold assume.
        display.Xdotool("windowmove", "--sync", window, "0", "0");
        Await(() => File.ReadAllText(m_folder.File("store.json")) != stored);

        // The tab is navy until it is selected, and then gold. The pointer is moved off the window after the click, since
        // the server draws it into the picture that is read, and a window that puts only the rows it changes never draws
        // over it.
        bool IsGold() => display.Pixel((int)tab.X, (int)tab.Y) is { R: > 0.8f, B: < 0.5f };
        // Rules out a tab that is gold from the start, which would let the wait below pass without
        // any click having worked.
        Assert.False(IsGold());
        // A click may come before the game listens, so it is sent again whenever five seconds pass
        // without gold.
        Await(() =>
        {
            display.Xdotool("mousemove", $"{(int)tab.X}", $"{(int)tab.Y}", "click", "1", "mousemove", $"{s_offTheWindow.X}", $"{s_offTheWindow.Y}");
            return SpinWait.SpinUntil(IsGold, TimeSpan.FromSeconds(5));
        });

        AssertRefused(Start(display.Name, "--data-dir", m_folder.Path), "already running", display);

        // Killed outright, it leaves the folder free and a store that the next start loads and goes on writing, with
        // a sound device or silently without one. Ctrl-C and SIGTERM end it cleanly.
        Signal(game, "KILL");
        foreach (var (signal, audio) in new[] { ("INT", "none"), ("TERM", "dummy") })
        {
            // Read anew in each round, because the run before has changed the file: against an
            // older text the wait below would pass before this game had saved anything.
            stored = File.ReadAllText(m_folder.File("store.json"));
            game = StartWith(new() { ["DISPLAY"] = display.Name, ["SDL_AUDIO_DRIVER"] = audio }, "--data-dir", m_folder.Path);
            Await(() => File.ReadAllText(m_folder.File("store.json")) != stored);

            Signal(game, signal);
            // A process ended by the signal itself would report 128 plus its number, such as 143
            // for TERM, so zero shows that the game handled it.
            Assert.Equal(0, game.ExitCode);
            // The whole of standard error must be this one message, so a complaint about sound or
            // a stack trace fails the test too.
            Assert.Equal("openId 获取失败", game.StandardError.ReadToEnd().Trim());
        }
    }

    [LinuxFact]
    public void UnderAWindowManagerAClickWhosePressAndReleaseComeTogetherActsOnce()
    {
        string[] tabs = ["HeroTab", "DungeonTab", "ShopTab"];
        (Vector2[] spots, Vector2 screen) = ([], default);
        using (var rehearsal = GameDriver.StartAt(EScene.Mid, new GameOptions { DataFolder = m_folder.Path, Now = TimeProvider.System.GetUtcNow() }))
        {
            rehearsal.WaitFor("HeroTab");
            (spots, screen) = rehearsal.Get(() =>
                (tabs.Select(tab => Controls.Flip(Controls.Find(tab).First().Rect.ScreenRect.Min + new Vector2(24, 60))).ToArray(), Screen.Size));
        }
        string stored = File.ReadAllText(m_folder.File("store.json"));

        using var display = new VirtualDisplay();
        // Disposing of a Process only releases the handle, so the manager is killed in the finally
        // block.
        using var manager = Process.Start("matchbox-window-manager", ["-display", display.Name, "-use_titlebar", "no"]);
        try
        {
            Start(display.Name, "--data-dir", m_folder.Path);
            string window = "";
            Await(() => (window = display.Xdotool("search", "--onlyvisible", "--name", "Tidemarch")) != "");
            Await(() => File.ReadAllText(m_folder.File("store.json")) != stored);

            // The manager gives the window the whole display, with the game's screen in the middle of it.
            var size = Regex.Matches(display.Xdotool("getwindowgeometry", "--shell", window), @"(WIDTH|HEIGHT)=(\d+)");
            var windowSize = new Vector2(int.Parse(size[0].Groups[2].Value), int.Parse(size[1].Groups[2].Value));
            // The smaller ratio lets the whole screen fit, and the offset is half of what is left
            // over. A screen of 1000 x 2000 in a window of 1280 x 1100 gives a scale of 0.55 and
            // an offset of (365, 0), so the spot (100, 200) lands on (420, 110).
            float scale = Math.Min(windowSize.X / screen.X, windowSize.Y / screen.Y);
            var offset = (windowSize - screen * scale) / 2;
            (int X, int Y) OnWindow(Vector2 spot) => ((int)(spot.X * scale + offset.X), (int)(spot.Y * scale + offset.Y));
            bool IsGold(Vector2 spot) => display.Pixel(OnWindow(spot).X, OnWindow(spot).Y) is { R: > 0.8f, B: < 0.5f };

            // A click that came twice would open each tab and close it again at once.
            foreach (var spot in spots.Concat(spots))
            {
                Await(() =>
                {
                    display.Xdotool("mousemove", $"{OnWindow(spot).X}", $"{OnWindow(spot).Y}", "click", "1", "mousemove", $"{s_offTheWindow.X}", $"{s_offTheWindow.Y}");
                    return SpinWait.SpinUntil(() => IsGold(spot), TimeSpan.FromSeconds(5));
                });
                // The second half of a doubled click could be acted on just after the tab was
                // first seen gold, so the tab must still be gold a while later.
                Thread.Sleep(TimeSpan.FromSeconds(0.5));
                Assert.True(IsGold(spot));
            }
            // Catches a tab that closed and opened again between two looks at the pixel.
            Assert.DoesNotContain("关闭页签", File.ReadAllText(m_folder.File("tidemarch.log")));
        }
        finally
        {
            manager.Kill();
        }
    }

    /// <summary>
    /// The text in how is more than a label: it picks the way the window goes, whether a manager
    /// runs and who disposes of the display, so a change to it must be made in all those places.
    /// </summary>
    [LinuxTheory]
    [InlineData("closed through the window manager", 0, "The window was closed")]
    [InlineData("destroyed by another program", 0, "destroyed by another program")]
    [InlineData("gone with its display", Tidemarch.Desktop.DesktopGame.EndedUnasked, "connection to the display was lost")]
    public void HoweverTheWindowGoesTheGameSavesSaysSoAndEnds(string how, int exitCode, string logged)
    {
        // Not a using declaration, since one case takes the display away midway; the finally block
        // disposes of it in the others.
        var display = new VirtualDisplay();
        using var manager = how.Contains("manager") ? Process.Start("matchbox-window-manager", ["-display", display.Name, "-use_titlebar", "no"]) : null;
        try
        {
            var game = Start(display.Name, "--data-dir", m_folder.Path);
            string window = "";
            Await(() => (window = display.Xdotool("search", "--onlyvisible", "--name", "Tidemarch")) != "");
            // The folder starts empty here, so the file's mere existence shows that the game has
            // saved once.
            Await(() => File.Exists(m_folder.File("store.json")));
            var closing = TimeProvider.System.GetUtcNow().UtcDateTime;
            switch (how)
            {
                case "closed through the window manager":
                    // This asks the manager to have the window closed, so the game gets the
                    // request and can answer it, whereas xdotool's windowclose below destroys the
                    // window outright.
                    Process.Start(new ProcessStartInfo("wmctrl", ["-i", "-c", window]) { Environment = { ["DISPLAY"] = display.Name } })!.WaitForExit();
                    break;
                case "destroyed by another program":
                    display.Xdotool("windowclose", window);
                    break;
                default:
                    display.Dispose();
                    break;
            }
            Assert.True(game.WaitForExit(s_patience), $"The game did not end when its window was {how}.");
            Assert.Equal(exitCode, game.ExitCode);
            Assert.Contains(logged, File.ReadAllText(m_folder.File("tidemarch.log")));
            Assert.True(File.GetLastWriteTimeUtc(m_folder.File("store.json")) >= closing, "No last save.");
        }
        finally
        {
            manager?.Kill();
            if (how != "gone with its display")
                display.Dispose();
        }
    }

    [LinuxFact]
    public void OnAFullDiskTheGameQuitsCleanlyAndItsLastSaveLandsOnceThereIsRoom()
    {
        // Every line of the log and every save meets a folder where its file would begin. (A link to /dev/full there is
        // no longer written through.)
        Directory.CreateDirectory(m_folder.File("tidemarch.log"));
        // While a folder holds this name no save can begin, so store.json never appears. Only this
        // one is removed later; the log stays blocked to the end.
        string blocker = m_folder.File("store.json.tmp");
        Directory.CreateDirectory(blocker);

        using var display = new VirtualDisplay();
        var game = Start(display.Name, "--data-dir", m_folder.Path);
        // A game that dies early ends the wait at once, leaving the checks below to tell what went
        // wrong.
        Await(() => game.HasExited || display.Xdotool("search", "--onlyvisible", "--name", "Tidemarch") != "");
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Assert.False(File.Exists(m_folder.File("store.json")));

        Directory.Delete(blocker);
        Signal(game, "TERM");
        string said = game.StandardError.ReadToEnd();
        // The .NET runtime begins its report of an uncaught exception with this word.
        Assert.DoesNotContain("Unhandled", said);
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(m_folder.File("store.json")));
    }

    [LinuxFact]
    public void AStartThatCannotWorkSaysWhatToDoInOneLine()
    {
        File.WriteAllText(m_folder.File("a file"), "");
        // These first refusals are started without a display, yet only this one complains of it: a
        // bad folder, a bad argument and missing fonts are each reported in preference. With no
        // display there is no box to dismiss either.
        AssertRefused(Start(display: null, "--data-dir", m_folder.Path), "No display");
        AssertRefused(Start(display: null, "--data-dir", m_folder.File("a file")), "Cannot write");
        AssertRefused(Start(display: null, "--fly"), "--help");

        // Told to look in no folder, the system finds no font at all.
        File.WriteAllText(m_folder.File("fonts.conf"), "<fontconfig/>");
        AssertRefused(
            StartWith(new() { ["DISPLAY"] = null, ["FONTCONFIG_FILE"] = m_folder.File("fonts.conf") }, "--data-dir", m_folder.Path),
            "No Chinese font");

        using var display = new VirtualDisplay();
        AssertRefused(
            StartWith(new() { ["DISPLAY"] = display.Name, ["SDL_OPENGL_LIBRARY"] = m_folder.File("none.so") }, "--data-dir", m_folder.Path),
            "OpenGL is not available",
            display);
    }

    private static void Await(Func<bool> condition)
    {
        // The condition is tried before the time is checked and not again once it holds, so it may
        // act as well as look, as those that click do. One that itself takes seconds can overrun
        // the limit by that much.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < s_patience, "The window did not get there.");
    }

    private static void Signal(Process game, string signal)
    {
        // Process.Kill can only send KILL, so the kill program sends the others.
        Process.Start("kill", [$"-{signal}", $"{game.Id}"]).WaitForExit();
        Assert.True(game.WaitForExit(s_patience));
    }

    /// <summary>With a display, the reason is also shown in a box, which waits for the player to press Return.</summary>
    private static void AssertRefused(Process game, string advice, VirtualDisplay? display = null)
    {
        if (display is not null)
        {
            string box = "";
            Await(() => (box = FindWindow(display, Tidemarch.Desktop.DesktopGame.RefusalTitle)) != "");
            // The box may be there before it listens, and the game's own window may hold the keyboard.
            Await(() =>
            {
                display.Xdotool("windowfocus", box);
                display.Xdotool("key", "Return");
                // Waiting for the exit doubles as the pause before Return is pressed again.
                return game.WaitForExit(TimeSpan.FromSeconds(1));
            });
        }
        Assert.True(game.WaitForExit(s_patience));
        Assert.NotEqual(0, game.ExitCode);
        // Silence fails as well: empty output splits into one empty line, which does not contain
        // the advice.
        Assert.Contains(advice, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    // By its title, which is in UTF-8 and so beyond xdotool's search. Empty while there is none.
    private static string FindWindow(VirtualDisplay display, string title)
    {
        using var tree = Process.Start(new ProcessStartInfo("xwininfo", ["-display", display.Name, "-root", "-tree"]) { RedirectStandardOutput = true })!;
        // A failed match has an empty group, which gives the empty result.
        return Regex.Match(tree.StandardOutput.ReadToEnd(), $@"(0x[0-9a-f]+) ""{Regex.Escape(title)}""").Groups[1].Value;
    }

    private Process Start(string? display, params string[] arguments) => StartWith(new() { ["DISPLAY"] = display }, arguments);

    private Process StartWith(Dictionary<string, string?> environment, params string[] arguments)
    {
        // Recorded before the caller sees it, so Dispose reaches it whatever the test does next.
        m_games.Add(RealGame.Start(environment, arguments));
        return m_games[^1];
    }
}
