/*
 * Moves log items from the calling threads to a background worker through one queue. The push
 * overloads set fields on their own copy of the item and end in the first one, which adds the
 * stack trace and enqueues. The worker loops in UpdateFrame, where RunPass takes a limited batch,
 * passes the items to the loggers and then returns them to the pool.
 */
namespace KestroCommon;

using System.Diagnostics;

/// <summary>
/// The library's logger: any thread queues items, and one worker writes them. It comes into being on first use, and
/// items still queued when the process ends are not written.
/// </summary>
public sealed class KestroLogging
{
    private const int TICK_THREAD_SLEEP_TIME = 33;
    /// <summary>
    /// With the sleep above, this caps output below about 485 items a second; a burst of 40 takes
    /// three passes, of 16, 16 and 8.
    /// </summary>
    private const int FRAME_PROCESS_COUNT_MAX = 16;

    private readonly KestroThreadSafeQueue<KestroLogItem> m_LogItemQueue = new(KestroThreadQueueType.Lock);
    private readonly IKestroLogger[] m_KestroLoggers = [new KestroLoggerDefault()];

    // Explicit, so that the worker starts at the first use and no earlier.
    static KestroLogging()
    {
    }

    private KestroLogging()
    {
        // Runs on the thread that first uses the class, and before the worker starts, so no logger
        // is updated uninitialised.
        Array.ForEach(m_KestroLoggers, logger => logger.Initialize());
        new Thread(UpdateFrame) { IsBackground = true, Name = nameof(KestroLogging) }.Start();
    }

    public static bool GlobalEnableStackTrace { get; set; } = true;

    public static KestroLogItemPool LogItemPool { get; } = new();

    public static KestroLogging Instance { get; } = new();

    /// <summary>
    /// The trace is taken here because on the worker it would show the worker's own frames. Both
    /// the global switch and the argument must be true.
    /// </summary>
    public void PushLoggingMessage(KestroLogItem item, bool enableStackTrace) =>
        m_LogItemQueue.Enqueue(item with { stackTrace = GlobalEnableStackTrace && enableStackTrace ? CallersTrace() : null });

    public void PushLoggingMessage(KestroLogItem item, Color color, bool enableStackTrace) =>
        PushLoggingMessage(item with { colorInfo = color }, enableStackTrace);

    public void PushLoggingMessage(KestroLogItem item, KestroLogLevel logLevel, bool enableStackTrace) =>
        PushLoggingMessage(item with { LogLevel = logLevel }, enableStackTrace);

    public void PushLoggingMessage(KestroLogItem item, Color color, KestroLogLevel logLevel, bool enableStackTrace) =>
        PushLoggingMessage(item with { colorInfo = color }, logLevel, enableStackTrace);

    /// <summary>
    /// The tag given here replaces the item's own, even when it is null.
    /// </summary>
    public void PushLoggingMessage(KestroLogItem item, Color color, KestroLogLevel logLevel, string? logTag, bool enableStackTrace) =>
        PushLoggingMessage(item with { LogTag = logTag }, color, logLevel, enableStackTrace);

    public void PushLoggingMessageT(string? tag, KestroLogItem item, bool enableStackTrace) =>
        PushLoggingMessage(item with { LogTag = tag }, enableStackTrace);

    public void PushLoggingMessageT(string? tag, KestroLogItem item, Color color, bool enableStackTrace) =>
        PushLoggingMessage(item with { LogTag = tag }, color, enableStackTrace);

    public void PushLoggingMessageT(string? tag, KestroLogItem item, KestroLogLevel logLevel, bool enableStackTrace) =>
        PushLoggingMessage(item with { LogTag = tag }, logLevel, enableStackTrace);

    public void PushLoggingMessageT(string? tag, KestroLogItem item, Color color, KestroLogLevel logLevel, bool enableStackTrace) =>
        PushLoggingMessage(item, color, logLevel, tag, enableStackTrace);

    /// <summary>The trailing <paramref name="logTag"/> wins over <paramref name="tag"/>.</summary>
    public void PushLoggingMessageT(
        string? tag, KestroLogItem item, Color color, KestroLogLevel logLevel, string? logTag, bool enableStackTrace) =>
        PushLoggingMessage(item, color, logLevel, logTag, enableStackTrace);

    // The logger's own frames are told by their class, since inlining makes their number vary.
    private static StackTrace CallersTrace() => new(new StackTrace(fNeedFileInfo: true).GetFrames()
        .SkipWhile(frame => frame.GetMethod()?.DeclaringType is { } type
            && (type == typeof(KestroLogging) || type == typeof(LogFacade) || type == typeof(AS))));

    private void UpdateFrame()
    {
        for (; ; Thread.Sleep(TICK_THREAD_SLEEP_TIME))
        {
            // An exception that escaped the thread would bring the process down; caught here, it
            // costs only the rest of the pass, and the sleep still follows.
            try
            {
                RunPass();
            }
            catch (Exception exception)
            {
                Log.Error($"[KestroLogging] UpdateFrame: Log线程内部发生异常 :{exception}");
            }
        }
    }

    private void RunPass()
    {
        foreach (var logger in m_KestroLoggers)
            logger.Update();
        // The count is tested first, so that no item is dequeued and then dropped at the limit. An
        // item whose logger throws is already off the queue: it is not retried, and its array does
        // not go back to the pool.
        for (int count = 0; count < FRAME_PROCESS_COUNT_MAX && m_LogItemQueue.TryDequeue(out var item); count++)
        {
            foreach (var logger in m_KestroLoggers)
                logger.ProcessLogItem(item);
            // Comes last, because another thread may refill the array as soon as it is returned.
            LogItemPool.ReturnToPool(item);
        }
    }
}

/// <summary>
/// The switch is read when a message is pushed, so items already queued are not affected.
/// </summary>
public static class KestroLoggerSetting
{
    public static void EnableGlobalStackTrace() => KestroLogging.GlobalEnableStackTrace = true;

    public static void DisableGlobalStackTrace() => KestroLogging.GlobalEnableStackTrace = false;
}
