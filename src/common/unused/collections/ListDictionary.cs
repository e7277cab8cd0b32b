namespace KestroCommon;

using System.Collections;
using System.Diagnostics.CodeAnalysis;

public interface IListDictionaryKeyValuePair<out TKey, out TValue>
{
    TKey key { get; }

    TValue val { get; }
}

/// <summary>A dictionary whose entries can also be read by position, in the order in which they were added.</summary>
public sealed class ListDictionary<TKey, TValue> : IEnumerable<IListDictionaryKeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private readonly List<ValueWrapper> m_InnerList = [];
    private readonly Dictionary<TKey, ValueWrapper> m_InnerDict = [];

    public int Count => m_InnerList.Count;

    /// <summary>In the map's order, like <see cref="Values"/>.</summary>
    public IReadOnlyCollection<TKey> Keys => m_InnerDict.Keys;

    public IEnumerable<TValue> Values => m_InnerDict.Values.Select(entry => entry.val);

    public TValue this[TKey key]
    {
        get => m_InnerDict[key].val;
        set => Set(key, value);
    }

    public bool ContainsKey(TKey key) => m_InnerDict.ContainsKey(key);

    public bool Contains(TValue val) => IndexOf(val) >= 0;

    public TValue GetAt(int index) => m_InnerList[index].val;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue val)
    {
        val = m_InnerDict.TryGetValue(key, out var entry) ? entry.val : default;
        return entry is not null;
    }

    /// <summary>An existing entry keeps its position.</summary>
    public void Set(TKey key, TValue val)
    {
        if (m_InnerDict.TryGetValue(key, out var entry))
            entry.val = val;
        else
            Add(key, val);
    }

    public void Add(TKey key, TValue val)
    {
        var entry = new ValueWrapper(key, val);
        m_InnerDict.Add(key, entry);
        m_InnerList.Add(entry);
    }

    public bool RemoveByKey(TKey key) => m_InnerDict.TryGetValue(key, out var entry) && RemoveFound(m_InnerList.IndexOf(entry));

    public bool RemoveByValue(TValue val) => RemoveFound(IndexOf(val));

    public void RemoveAt(int index)
    {
        var entry = m_InnerList[index];
        m_InnerList.RemoveAt(index);
        m_InnerDict.Remove(entry.key);
        entry.Release();
    }

    public void Clear()
    {
        m_InnerDict.Clear();
        m_InnerList.Clear();
    }

    public IEnumerator<IListDictionaryKeyValuePair<TKey, TValue>> GetEnumerator() => m_InnerList.GetEnumerator();

    /// <summary>Unlike the typed enumeration, this goes over the map's pairs of key and wrapper.</summary>
    IEnumerator IEnumerable.GetEnumerator() => m_InnerDict.GetEnumerator();

    private int IndexOf(TValue val) => m_InnerList.FindIndex(entry => EqualityComparer<TValue>.Default.Equals(entry.val, val));

    private bool RemoveFound(int index)
    {
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public sealed class ValueWrapper(TKey key, TValue val) : IListDictionaryKeyValuePair<TKey, TValue>
    {
        public TKey key { get; private set; } = key;

        public TValue val { get; internal set; } = val;

        public void Release() => (key, val) = (default!, default!);
    }
}
