/*
 * A routine is a stack of bodies with the innermost on top, and an empty stack means that it has
 * ended. ResumeAll picks the running ones whose deadline has passed, Resume then checks what they
 * await, and RunToNextWait steps the top body until something must be waited for. Ended routines
 * leave the shared list only after the pass.
 */
namespace Tidemarch.Engine.Timing;

using System.Collections;

/// <summary>
/// A frame-stepped routine, started by <see cref="Component.StartRoutine"/>. Its body may yield null (one frame), a
/// <see cref="Wait"/>, another body (run in place), a <see cref="Routine"/> or a <see cref="Task"/>.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> s_running = [];

    private readonly Stack<IEnumerator> m_bodies = new(1);
    /// <summary>
    /// The default value counts as passed, so a new routine can run at the first ResumeAll.
    /// </summary>
    private Deadline m_deadline;
    private object? m_awaited;

    private Routine()
    {
    }

    public bool IsRunning => m_bodies.Count > 0;

    internal static Routine Finished { get; } = new();

    public void Stop()
    {
        m_bodies.Clear();
        m_awaited = null;
    }

    internal static Routine Create(IEnumerator body)
    {
        var routine = new Routine();
        routine.m_bodies.Push(body);
        s_running.Add(routine);
        return routine;
    }

    internal static void ResumeAll()
    {
        for (int i = 0; i < s_running.Count; i++)
        {
            if (s_running[i] is { IsRunning: true, m_deadline.HasPassed: true } routine)
                routine.Resume();
        }
        s_running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Resume()
    {
        try
        {
            if (!IsStillWaiting())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // Drops the outer bodies too: an error in a nested body ends the whole routine, while
            // the others go on.
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsStillWaiting() => m_awaited switch
    {
        Wait { Condition: { } condition } => !condition(),
        Routine other => other.IsRunning,
        Task task => !task.IsCompleted,
        _ => false,
    };

    private void RunToNextWait()
    {
        while (m_bodies.TryPeek(out var body))
        {
            bool yielded = body.MoveNext();
            // The body may have stopped its own routine, which empties the stack: Pop would then
            // throw, and a push would start it again.
            if (!IsRunning)
                return;
            if (!yielded)
            {
                m_bodies.Pop();
            }
            else if (body.Current is IEnumerator nested)
            {
                // The loop goes on, so a nested body starts in this same frame, and its parent
                // continues in the frame in which it ends.
                m_bodies.Push(nested);
            }
            else
            {
                m_awaited = body.Current;
                m_deadline = m_awaited is Wait wait ? wait.Deadline : Deadline.AfterFrames(1);
                return;
            }
        }
    }
}
