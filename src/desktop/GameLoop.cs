using System.Diagnostics;

namespace Tidemarch.Desktop;

/// <summary>
/// Runs the logic in constant steps whatever the monitor does, draws when something has moved, and sleeps between. The
/// clock and the sleep can be stood in for, so that a test can play minutes in a moment.
/// </summary>
internal sealed class GameLoop(Func<double>? clock = null, Action<double>? sleep = null)
{
    // Time beyond this is dropped, so that waking a suspended machine does not play hours in one frame.
    private const double LongestCatchUp = 0.5;

    // Unseen, several steps share one waking.
    private const double HiddenSleep = 0.1;

    /// <summary>At most this many frames a second are drawn while another window has the focus, or the screen rests.</summary>
    public const int BackgroundFrameRate = 30;

    private readonly Func<double> m_clock = clock ?? StartClock();
    private readonly Action<double> m_sleep = sleep ?? (seconds => SDL.SDL3.SDL_DelayNS((ulong)(seconds * 1e9)));
    private volatile bool m_stopping;
    private ulong? m_shown;

    /// <summary>May be called from any thread.</summary>
    public void Stop() => m_stopping = true;

    /// <summary>Plays until the player or the game quits, or until a condition holds. False if the player or the game quit.</summary>
    public bool Run(IGameScreen window, Func<bool>? until = null)
    {
        double played = m_clock();
        long drawnFrame = Time.Frame;
        while (until?.Invoke() != true)
        {
            if (m_stopping || Runtime.QuitRequested || !window.HandleEvents())
                return false;

            double now = m_clock();
            for (played = Math.Max(played, now - LongestCatchUp); played <= now; played += 1.0 / Time.StepsPerSecond)
                Runtime.Step();

            // A screen that is meant to rest, or that the player is not using, needs no more.
            bool resting = Screen.DrawOnlyChanges || !window.IsFocused;
            int frameRate = resting ? Math.Min(Runtime.TargetFrameRate, BackgroundFrameRate) : Runtime.TargetFrameRate;
            if (window.IsVisible && (Time.Frame - drawnFrame) * frameRate >= Time.StepsPerSecond)
            {
                drawnFrame = Time.Frame;
                Draw(window);
            }

            double idle = window.IsVisible ? played - m_clock() : HiddenSleep;
            if (idle > 0)
                m_sleep(idle);
        }
        return true;
    }

    private static Func<double> StartClock()
    {
        var watch = Stopwatch.StartNew();
        return () => watch.Elapsed.TotalSeconds;
    }

    private void Draw(IGameScreen window)
    {
        if (Screen.DrawOnlyChanges && !window.NeedsRepaint && m_shown == Runtime.Preview(window.PixelScale))
            return;
        window.Present(Runtime.Draw);
        m_shown = Runtime.DrawnFingerprint;
    }
}
