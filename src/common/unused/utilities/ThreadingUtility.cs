/*
 * Compares the current managed thread id with the one stored by the static constructor, so the
 * main thread must be the first to use a member here.
 */
namespace KestroCommon;

/// <summary>Takes the thread that first uses it for the main one.</summary>
public static class ThreadingUtility
{
    /// <summary>
    /// Reading this constant does not run the static constructor.
    /// </summary>
    public const string ThreadingUtilityTag = nameof(ThreadingUtility);

    static ThreadingUtility() => ManagedMainThreadId = Environment.CurrentManagedThreadId;

    public static int ManagedMainThreadId { get; }

    public static bool IsMainThread() => Environment.CurrentManagedThreadId == ManagedMainThreadId;

    public static void AssertMainThread()
    {
        // Only logs; the caller carries on.
        if (!IsMainThread())
            Log.Error($"异常,当前线程不是主线程;当前线程ID:{Environment.CurrentManagedThreadId} 主线程ID{ManagedMainThreadId}");
    }
}
