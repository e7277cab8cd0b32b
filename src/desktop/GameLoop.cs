namespace Tidemarch.Desktop;

using System.Diagnostics;

/// <summary>
/// Runs the logic in constant steps whatever the monitor does, draws when something has moved, and sleeps between. The
/// clock and the sleep can be stood in for, so that a test can play minutes in a moment.
/// </summary>
internal sealed class GameLoop(Func<double>? clock = null, Action<double>? sleep = null)
{
    // Time beyond this is dropped, so that waking a suspended machine does not play hours in one frame.
    private const double LongestCatchUp = 0.5;

    /// <summary>
    /// Unseen, a quarter of a second's steps share one waking: each waking costs more than the steps it plays, the
    /// first of them on caches that other programs have filled meanwhile. Well under <see cref="LongestCatchUp"/>, so
    /// that a late waking still plays every step.
    /// </summary>
    public const double HiddenSleep = 0.25;

    /// <summary>
    /// Pictures seen for the first time are made on another thread, a screenful of them (the home screen after the intro)
    /// in about a second. For this long at most the window goes on showing what it showed before, rather than a frame that
    /// lacks pictures, so that a player never sees a screen of bare labels.
    /// </summary>
    public const double LongestHold = 2;

    /// <summary>At most this many frames a second are drawn while another window has the focus, or the screen rests.</summary>
    public const int BackgroundFrameRate = 30;

    private readonly Func<double> m_clock = clock ?? StartClock();
    private readonly Action<double> m_sleep = sleep ?? (seconds => SDL.SDL3.SDL_DelayNS((ulong)(seconds * 1e9)));
    private volatile bool m_stopping;
    private ulong? m_shown;

    // When the frames began to lack pictures; null while they have them all.
    private double? m_lackingSince;
    private double m_drawnAt;
    private Func<bool>? m_isFit;

    // The longest that a collection of the young objects takes here, with some to spare: a wait shorter than this is left
    // alone.
    private const double TidyingTime = 0.004;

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

            bool visible = window.IsVisible;
            double now = PlayDue(ref played, visible);

            // A screen that is meant to rest, or that the player is not using, needs no more.
            bool resting = Screen.DrawOnlyChanges || !window.IsFocused;
            int frameRate = resting ? Math.Min(Runtime.TargetFrameRate, BackgroundFrameRate) : Runtime.TargetFrameRate;
            if (visible && (Time.Frame - drawnFrame) * frameRate >= Time.StepsPerSecond)
            {
                drawnFrame = Time.Frame;
                Draw(window, now);
            }

            // Behind, a picture goes on the window as the next is presented; with time to spare, it goes before the wait.
            double idle = visible ? played - m_clock() : HiddenSleep;
            if (idle > 0)
            {
                window.ShowLastPicture();
                // A collection then takes from the wait, not from a frame.
                if (visible && idle > TidyingTime)
                {
                    Tidying.WhileWaiting();
                    NativeMemory.ReturnFreedNowAndThen(Time.Frame);
                    idle = played - m_clock();
                }
                if (idle > 0)
                    m_sleep(idle);
            }
        }
        // Hidden, the steps of the last stretch are still due.
        if (!window.IsVisible)
            PlayDue(ref played, visible: false);
        window.ShowLastPicture();
        return true;
    }

    /// <summary>Plays the steps due by now, and gives the time it took for now.</summary>
    private double PlayDue(ref double played, bool visible)
    {
        double now = m_clock();
        for (played = Math.Max(played, now - LongestCatchUp); played <= now; played += 1.0 / Time.StepsPerSecond)
        {
            // The steps of a hidden waking are heard as far apart as they are meant to be, a waking late.
            Mixer.StartDelay = visible ? 0 : Math.Max(0, played + HiddenSleep - now);
            Runtime.Step();
        }
        Mixer.StartDelay = 0;
        return now;
    }

    private static Func<double> StartClock()
    {
        var watch = Stopwatch.StartNew();
        return () => watch.Elapsed.TotalSeconds;
    }

    private void Draw(IGameScreen window, double now)
    {
        if (Screen.DrawOnlyChanges && !window.NeedsRepaint && m_shown == Runtime.Preview(window.PixelScale))
            return;
        m_drawnAt = now;
        bool shown = window.Present(Runtime.Draw, m_isFit ??= IsFit);
        m_shown = shown ? Runtime.DrawnFingerprint : null;
    }

    // Once held for the longest, frames are shown as they come until one has every picture again: a picture that cannot be
    // made holds the window back once, not for ever.
    private bool IsFit()
    {
        if (Runtime.DrewWholeScreen)
        {
            m_lackingSince = null;
            return true;
        }
        m_lackingSince ??= m_drawnAt;
        return m_drawnAt - m_lackingSince >= LongestHold;
    }
}
