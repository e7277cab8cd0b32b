using System.Diagnostics;

namespace Tidemarch.Desktop;

/// <summary>Runs the logic in constant steps whatever the monitor does, draws when something has moved, and sleeps between.</summary>
internal sealed class GameLoop
{
    // Time beyond this is dropped, so that waking a suspended machine does not play hours in one frame.
    private const double LongestCatchUp = 0.5;

    // Unseen, several steps share one waking.
    private const double HiddenSleep = 0.1;

    private volatile bool m_stopping;

    /// <summary>May be called from any thread.</summary>
    public void Stop() => m_stopping = true;

    /// <summary>Plays until the player or the game quits, or until a condition holds. False if the player or the game quit.</summary>
    public bool Run(GameWindow window, Func<bool>? until = null)
    {
        var clock = Stopwatch.StartNew();
        double played = 0;
        long drawnFrame = 0;
        while (until?.Invoke() != true)
        {
            if (m_stopping || Runtime.QuitRequested || !window.HandleEvents())
                return false;

            double now = clock.Elapsed.TotalSeconds;
            for (played = Math.Max(played, now - LongestCatchUp); played <= now; played += 1.0 / Time.StepsPerSecond)
                Runtime.Step();

            if (window.IsVisible && (Time.Frame - drawnFrame) * Runtime.TargetFrameRate >= Time.StepsPerSecond)
            {
                drawnFrame = Time.Frame;
                window.Present(Runtime.Draw);
            }

            double idle = window.IsVisible ? played - clock.Elapsed.TotalSeconds : HiddenSleep;
            if (idle > 0)
                SDL.SDL3.SDL_DelayNS((ulong)(idle * 1e9));
        }
        return true;
    }
}
