/*
 * Keeps used log items in one queue per argument count, 0 to 3, so that an array of the right
 * length can be refilled. LogFacade takes items from here, and the logging worker hands them back
 * once they are written.
 */
namespace KestroCommon;

/// <summary>Spare log items by number of arguments, so that a steady stream of messages allocates no arrays.</summary>
public sealed class KestroLogItemPool
{
    private const int MostArguments = 3;

    private readonly KestroThreadSafeQueue<KestroLogItem>[] m_CacheQueues =
        [.. Enumerable.Range(0, MostArguments + 1).Select(_ => new KestroThreadSafeQueue<KestroLogItem>(KestroThreadQueueType.Lock))];

    public static Color DefaultColor { get; } = new(-1, -1, -1, -1);

    public static KestroLogLevel DefaultLevel => KestroLogLevel.Info;

    public KestroLogItem GetLogItemFromCache(string formatStr, params ReadOnlySpan<object?> args)
    {
        if (args.Length > MostArguments || !m_CacheQueues[args.Length].TryDequeue(out var item))
            return KestroLogItem.Create_Cacheable(formatStr, args);
        // Without arguments both sides are empty, since a null array converts to an empty span.
        args.CopyTo(item.argsArray);
        return item with { formatStr = formatStr, colorInfo = DefaultColor, LogTag = null, LogLevel = DefaultLevel };
    }

    /// <summary>
    /// The caller must be finished with the array, which a later message with as many arguments
    /// overwrites.
    /// </summary>
    public void ReturnToPool(KestroLogItem item)
    {
        if (item.argsArray is { Length: 0 or > MostArguments })
            Log.Error("[PushBackLogItem] itemToPush.argsArray.Length Unknown Exception:");
        else
            m_CacheQueues[item.argsArray?.Length ?? 0].Enqueue(item);
    }
}
