namespace KestroCommon;

using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

public enum KestroThreadQueueType
{
    Lock = 0,

    /// <summary>Busy-waits, so it suits only threads that rarely meet.</summary>
    SpinLock = 1,
    ConcurrentQueue = 2,
}

/// <summary>A first-in-first-out queue for several threads. In an unknown mode it drops everything.</summary>
public sealed class KestroThreadSafeQueue<T>
{
    private readonly Lock locker = new();
    private int LOG_QUQUE_THREAD_TOKEN;
    private ConcurrentQueue<T> m_ConcurrentLogItemQueue = new();
    private Queue<T> m_LogItemQueue = new();
    private KestroThreadQueueType m_ThreadingType;

    public KestroThreadSafeQueue(KestroThreadQueueType threadingType) => m_ThreadingType = threadingType;

    /// <summary>Loses whatever waits. Not to be called while other threads use the queue.</summary>
    public void SetThreadingMode(KestroThreadQueueType threadingType) =>
        (m_ThreadingType, m_LogItemQueue, m_ConcurrentLogItemQueue) = (threadingType, new(), new());

    public void Enqueue(T item)
    {
        if (m_ThreadingType == KestroThreadQueueType.ConcurrentQueue)
        {
            m_ConcurrentLogItemQueue.Enqueue(item);
        }
        else if (TryEnter())
        {
            try
            {
                m_LogItemQueue.Enqueue(item);
            }
            finally
            {
                Exit();
            }
        }
    }

    public bool TryDequeue([MaybeNullWhen(false)] out T result)
    {
        if (m_ThreadingType == KestroThreadQueueType.ConcurrentQueue)
            return m_ConcurrentLogItemQueue.TryDequeue(out result);
        result = default;
        if (!TryEnter())
            return false;
        bool taken = m_LogItemQueue.TryDequeue(out result);
        Exit();
        return taken;
    }

    private bool TryEnter()
    {
        switch (m_ThreadingType)
        {
            case KestroThreadQueueType.Lock:
                locker.Enter();
                return true;
            case KestroThreadQueueType.SpinLock:
                while (Interlocked.CompareExchange(ref LOG_QUQUE_THREAD_TOKEN, 1, 0) != 0)
                {
                }
                return true;
            default:
                return false;
        }
    }

    private void Exit()
    {
        if (m_ThreadingType == KestroThreadQueueType.Lock)
            locker.Exit();
        else
            Volatile.Write(ref LOG_QUQUE_THREAD_TOKEN, 0);
    }
}
