namespace KestroCommon;

using System.Collections;

/// <summary>Routines that are meant to be enqueued.</summary>
public static class ActionQueueHelper
{
    public static IEnumerator DelayCoroutine(Action? action, float delayInSeconds)
    {
        yield return Wait.Seconds(delayInSeconds);
        action?.Invoke();
    }

    public static IEnumerator DelayCoroutine(Action? action, int delayInFrames)
    {
        for (int frame = 0; frame < delayInFrames; frame++)
            yield return null;
        action?.Invoke();
    }
}
