namespace Tidemarch.Engine.Core;

using System.Collections.Concurrent;

/// <summary>Keeps awaits on the thread that steps the game.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> s_posted = new();
    private static readonly Context s_context = new();

    /// <summary>Hosts wrap every call into the game in this scope; the frame functions do it themselves.</summary>
    public static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(s_context);
        return scope;
    }

    /// <summary>Lets a task run on unawaited. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void RunPosted()
    {
        // Work posted meanwhile waits for the next frame, so that a loop which yields cannot hang this one.
        for (int left = s_posted.IsEmpty ? 0 : s_posted.Count; left > 0 && s_posted.TryDequeue(out var work); left--)
            Log.Guard(work, static posted => posted.Callback(posted.State));
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => s_posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
