namespace KestroCommon;

using System.Diagnostics.CodeAnalysis;

/// <summary>
/// Holds at most a fixed number of entries and evicts the least recently used. With a lifetime, entries also expire that
/// long after their key was stored; reading or replacing a value does not renew it. Any thread may use the cache.
/// </summary>
public sealed class LRUCache<K, V>
    where K : notnull
{
    private static readonly TimeSpan s_purgePeriod = TimeSpan.FromSeconds(5);

    private readonly Dictionary<K, LinkedListNode<CacheNode>> _entries;
    private readonly LinkedList<CacheNode> m_recency = new();
    private readonly Lock m_lock = new();
    private readonly TimeProvider m_clock = WallClock.Provider;
    private readonly TimeSpan _ttl;
    private readonly bool _refreshEntries;

    public LRUCache(int capacity, int hours = 0, int minutes = 0, int seconds = 0, bool refreshEntries = true)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        (Capacity, _entries, _ttl, _refreshEntries) = (capacity, new(capacity), new TimeSpan(hours, minutes, seconds), refreshEntries);
        if (_ttl > TimeSpan.Zero)
            StartPurging(new WeakReference<LRUCache<K, V>>(this), m_clock, _ttl);
    }

    /// <summary>Told of each entry evicted for capacity, while the cache's lock is held. Expiry and clearing tell nobody.</summary>
    public Action<K, V>? OnRemoveCacheNode { get; set; }

    public int Capacity { get; }

    public bool IsFull => Count == Capacity;

    public int Count
    {
        get
        {
            lock (m_lock)
                return _entries.Count;
        }
    }

    /// <summary>A copy, since the purge may change the cache at any moment.</summary>
    public IReadOnlyDictionary<K, CacheNode> Entries
    {
        get
        {
            lock (m_lock)
                return m_recency.ToDictionary(node => node.Key);
        }
    }

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value)
    {
        lock (m_lock)
        {
            value = _entries.TryGetValue(key, out var node) ? node.Value.Value : default;
            if (node is not null && _refreshEntries)
                MoveToHead(node);
            return node is not null;
        }
    }

    public void Add(K key, V value) => TryAdd(key, value);

    /// <summary>Adds or replaces, and so always succeeds.</summary>
    public bool TryAdd(K key, V value)
    {
        lock (m_lock)
        {
            if (_entries.TryGetValue(key, out var node))
            {
                node.Value = node.Value with { Value = value };
                MoveToHead(node);
                return true;
            }
            if (IsFull && m_recency.Last is { Value: var evicted })
            {
                RemoveTail();
                OnRemoveCacheNode?.Invoke(evicted.Key, evicted.Value);
            }
            _entries[key] = m_recency.AddFirst(new CacheNode(key, value, m_clock.GetUtcNow()));
            return true;
        }
    }

    public bool Clear()
    {
        lock (m_lock)
        {
            _entries.Clear();
            m_recency.Clear();
            return true;
        }
    }

    // The timer holds the cache weakly, or no cache with a lifetime could ever be collected.
    private static void StartPurging(WeakReference<LRUCache<K, V>> owner, TimeProvider clock, TimeSpan firstAfter)
    {
        ITimer? timer = null;
        timer = clock.CreateTimer(
            _ =>
            {
                if (owner.TryGetTarget(out var cache))
                    cache.Purge();
                else
                    timer?.Dispose();
            },
            null, firstAfter, s_purgePeriod);
    }

    private void Purge()
    {
        lock (m_lock)
        {
            var now = m_clock.GetUtcNow();
            while (m_recency.Last is { } tail && now - tail.Value.LastAccessed > _ttl)
                RemoveTail();
        }
    }

    private void RemoveTail()
    {
        _entries.Remove(m_recency.Last!.Value.Key);
        m_recency.RemoveLast();
    }

    private void MoveToHead(LinkedListNode<CacheNode> node)
    {
        m_recency.Remove(node);
        m_recency.AddFirst(node);
    }

    public readonly record struct CacheNode(K Key, V Value, DateTimeOffset LastAccessed);
}
