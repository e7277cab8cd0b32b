using System.Collections;

namespace Tidemarch.Game;

/// <summary>Keeps a countdown up to date.</summary>
public static class EverySecond
{
    private static readonly Wait s_pause = Wait.Seconds(1);

    /// <summary>A routine that acts at once, and then every second until it is stopped.</summary>
    public static IEnumerator Do(Action action)
    {
        while (true)
        {
            action();
            yield return s_pause;
        }
    }
}
