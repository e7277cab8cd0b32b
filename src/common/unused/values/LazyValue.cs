namespace KestroCommon;

/// <summary>A value computed on first use. With the lock, the function runs once however many threads ask together.</summary>
public sealed class LazyValue<T>(Func<T> getValueFunc, bool useLock = false)
{
    private readonly Lock? m_Lock = useLock ? new() : null;
    private bool m_HasValue;
    private T? m_CachedValue;

    /// <summary>When off, every read computes afresh.</summary>
    public bool enableCache { get; set; } = true;

    public bool useLock => m_Lock is not null;

    public T value
    {
        get
        {
            if (enableCache)
                return Cached();
            ClearCache();
            return getValueFunc();
        }
    }

    public void CacheValue() => Cached();

    public void ClearCache()
    {
        m_Lock?.Enter();
        (m_HasValue, m_CachedValue) = (false, default);
        m_Lock?.Exit();
    }

    private T Cached()
    {
        m_Lock?.Enter();
        try
        {
            if (!m_HasValue)
                (m_CachedValue, m_HasValue) = (getValueFunc(), true);
            return m_CachedValue!;
        }
        finally
        {
            m_Lock?.Exit();
        }
    }
}
