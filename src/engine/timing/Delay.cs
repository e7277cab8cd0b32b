/*
 * Each pause is an entry in one shared list, and its task completes only when CompleteDue polls
 * that list and finds the entry cancelled or due. No timer runs, so CompleteDue must be called as
 * frames pass. The list has no lock, so adding and polling must not overlap on two threads.
 */
namespace Tidemarch.Engine.Timing;

/// <summary>Awaitable pauses on the game's clocks. They resume on the main thread and outlive whoever awaits them.</summary>
public static class Delay
{
    private static readonly List<Pending> s_pending = [];

    public static Task Frames(int count = 1, CancellationToken cancel = default) => Add(Deadline.AfterFrames(count), null, cancel);

    public static Task Seconds(float seconds, CancellationToken cancel = default) =>
        Add(new Deadline(seconds, unscaled: false), null, cancel);

    public static Task UnscaledSeconds(float seconds, CancellationToken cancel = default) =>
        Add(new Deadline(seconds, unscaled: true), null, cancel);

    /// <summary>Completes in the first later frame in which the condition holds.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default) =>
        Add(Deadline.AfterFrames(1), condition, cancel);

    internal static void CompleteDue()
    {
        // By index, because completing a task can run the awaiting code at once, and a pause made
        // there grows the list, which would break a foreach.
        for (int i = 0; i < s_pending.Count; i++)
            s_pending[i].CompleteIfDue();
        s_pending.RemoveAll(static pending => pending.Task.IsCompleted);
    }

    private static Task Add(Deadline deadline, Func<bool>? condition, CancellationToken cancel)
    {
        var pending = new Pending(deadline, condition, cancel);
        s_pending.Add(pending);
        return pending.Task;
    }

    private sealed class Pending(Deadline deadline, Func<bool>? condition, CancellationToken cancel) : TaskCompletionSource
    {
        public void CompleteIfDue()
        {
            try
            {
                // A cancel takes effect at the next poll and wins over a due deadline. The
                // condition is not called before the deadline passes.
                if (cancel.IsCancellationRequested)
                    SetCanceled(cancel);
                else if (deadline.HasPassed && (condition?.Invoke() ?? true))
                    SetResult();
            }
            catch (Exception exception)
            {
                TrySetException(exception);
            }
        }
    }
}
