namespace Tidemarch.Engine.Timing;

using System.Collections;

/// <summary>Routine bodies that act at once and then again after each pause, until their routine is stopped.</summary>
public static class Every
{
    /// <summary>Pauses on the scaled clock, as <see cref="Wait.Seconds"/> does.</summary>
    public static IEnumerator Seconds(float seconds, Action action) => Repeat(Wait.Seconds(seconds), action);

    private static IEnumerator Repeat(Wait pause, Action action)
    {
        while (true)
        {
            action();
            yield return pause;
        }
    }
}
