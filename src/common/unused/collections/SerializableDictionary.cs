/*
 * Maps keys to values by chaining, over arrays that share one slot index. A key's hash picks a
 * bucket, the bucket holds the first slot of a chain, and m_Next leads to the rest. Lookups,
 * Insert and Remove start with FindSlot; for a new key Insert then gets a slot from TakeSlot,
 * which reuses a freed one or grows the arrays through Resize, and hooks it in with Link. Changes
 * bump m_Version, by which enumerators notice them. Nothing here locks, so threads that share an
 * instance must do so themselves.
 */
namespace KestroCommon;

using System.Collections;
using System.Diagnostics.CodeAnalysis;

/// <summary>
/// A hash map whose whole state is a few parallel arrays and counters, so that a serialiser can keep it as plain data.
/// Entries are visited in slot order, and a freed slot is the next to be filled.
/// </summary>
[Serializable]
public sealed partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>
{
    private const int None = -1;

    private readonly IEqualityComparer<TKey> m_Comparer;
    private int[] m_Buckets = [];
    private int[] m_HashCodes = [];
    /// <summary>
    /// Does double duty: for a live slot it is the next in the bucket's chain, for a freed one the
    /// next free slot. None ends both.
    /// </summary>
    private int[] m_Next = [];
    /// <summary>
    /// Slots handed out since the last Clear, freed ones included; those from this index on are
    /// unused.
    /// </summary>
    private int m_Count;
    private int m_Version;
    private int m_FreeList = None;
    private int m_FreeCount;
    private TKey[] m_Keys = [];
    private TValue[] m_Values = [];

    public SerializableDictionary()
        : this(0)
    {
    }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer)
        : this(0, comparer)
    {
    }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        m_Comparer = comparer ?? EqualityComparer<TKey>.Default;
        (Keys, Values) = (new KeyCollection(this), new ValueCollection(this));
        Resize(PrimeHelper.GetPrime(capacity));
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer = null)
        : this(dictionary?.Count ?? throw new ArgumentNullException(nameof(dictionary)), comparer)
    {
        // Keys that differ in the source but are equal under this comparer throw here, such as "a"
        // and "A" with a comparer that ignores case.
        foreach (var pair in dictionary)
            Add(pair);
    }

    public int Count => m_Count - m_FreeCount;

    public bool IsReadOnly => false;

    public ICollection<TKey> Keys { get; }

    public ICollection<TValue> Values { get; }

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key!.ToString());
        set => Insert(key, value, add: false);
    }

    public TValue this[TKey key, TValue defaultValue] => TryGetValue(key, out var value) ? value : defaultValue;

    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool ContainsKey(TKey key) => FindSlot(key, out _) != None;

    public bool ContainsValue(TValue value) => this.Any(pair => EqualityComparer<TValue>.Default.Equals(pair.Value, value));

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        TryGetValue(item.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, item.Value);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        int slot = FindSlot(key, out _);
        value = slot == None ? default : m_Values[slot];
        return slot != None;
    }

    /// <summary>Removes the key whatever value it holds.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    /// <summary>
    /// The slot is unhooked before its hash is wiped, because Bucket needs the hash to find the
    /// head of the chain. Freed slots form a stack: after removing slots 1 and then 2 of three,
    /// m_FreeList is 2, m_Next[2] is 1, Count is 3 - 2 = 1, and the next new key fills slot 2.
    /// </summary>
    public bool Remove(TKey key)
    {
        int slot = FindSlot(key, out int previous);
        if (slot == None)
            return false;
        (previous == None ? ref Bucket(m_HashCodes[slot]) : ref m_Next[previous]) = m_Next[slot];
        (m_HashCodes[slot], m_Next[slot], m_Keys[slot], m_Values[slot]) = (None, m_FreeList, default!, default!);
        m_FreeList = slot;
        m_FreeCount++;
        m_Version++;
        return true;
    }

    public void Clear()
    {
        // Tests m_Count and not Count: when the entries were removed one by one, Count is 0 but
        // the freed slots still need resetting.
        if (m_Count == 0)
            return;
        Array.Fill(m_Buckets, None);
        foreach (var slots in new Array[] { m_HashCodes, m_Next, m_Keys, m_Values })
            Array.Clear(slots, 0, m_Count);
        (m_FreeList, m_FreeCount, m_Count) = (None, 0, 0);
        m_Version++;
    }

    public void CopyTo(IDictionary<TKey, TValue> dict, bool overwrite)
    {
        ArgumentNullException.ThrowIfNull(dict);
        foreach (var (key, value) in this)
        {
            if (overwrite)
                dict[key] = value;
            else
                dict.Add(key, value);
        }
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => CopyInto(array, arrayIndex, this);

    public void CopyKeysTo(TKey[] array, int index) => CopyInto(array, index, Keys);

    public void CopyValuesTo(TValue[] array, int index) => CopyInto(array, index, Values);

    public void CopyKeysTo(List<TKey> list) => (list ?? throw new ArgumentNullException(nameof(list))).AddRange(Keys);

    public void CopyValuesTo(List<TValue> list) => (list ?? throw new ArgumentNullException(nameof(list))).AddRange(Values);

    public KeyValuePairEnumerator GetEnumerator() => new(this);

    public KeyEnumerator GetKeyEnumerator() => new(GetEnumerator());

    public ValueEnumerator GetValueEnumerator() => new(GetEnumerator());

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Masking the sign bit keeps the remainder in Bucket from going negative and keeps a live hash
    /// apart from None: -1 becomes 2147483647.
    /// </summary>
    private int Hash(TKey key) => key is null ? throw new ArgumentNullException(nameof(key)) : m_Comparer.GetHashCode(key) & int.MaxValue;

    private ref int Bucket(int hash) => ref m_Buckets[hash % m_Buckets.Length];

    /// <summary>
    /// When the key is found, previous is None if its slot heads the chain, which tells Remove to
    /// rewrite the bucket and not a link. After a miss it has no use.
    /// </summary>
    private int FindSlot(TKey key, out int previous)
    {
        int hash = Hash(key);
        previous = None;
        // A serialiser that restores empty data leaves no arrays.
        int slot = m_Buckets is null or [] ? None : Bucket(hash);
        while (slot != None && (m_HashCodes[slot] != hash || !m_Comparer.Equals(m_Keys[slot], key)))
            (previous, slot) = (slot, m_Next[slot]);
        return slot;
    }

    private void Insert(TKey key, TValue value, bool add)
    {
        int slot = FindSlot(key, out _);
        if (slot == None)
        {
            // Must come before Link, as it may resize the table and so change the bucket a hash
            // falls in.
            slot = TakeSlot();
            (m_HashCodes[slot], m_Keys[slot]) = (Hash(key), key);
            Link(slot);
        }
        else if (add)
        {
            throw new ArgumentException($"key已存在: {key}");
        }
        m_Values[slot] = value;
        m_Version++;
    }

    private int TakeSlot()
    {
        if (m_FreeCount > 0)
        {
            int slot = m_FreeList;
            m_FreeList = m_Next[slot];
            m_FreeCount--;
            return slot;
        }
        if (m_Count == (m_Buckets?.Length ?? 0))
            Resize(PrimeHelper.ExpandPrime(m_Count));
        // Raised only after Resize, which would otherwise link the new slot before it has its
        // hash.
        return m_Count++;
    }

    private void Link(int slot)
    {
        ref int head = ref Bucket(m_HashCodes[slot]);
        (m_Next[slot], head) = (head, slot);
    }

    // Only ever called without freed slots.
    private void Resize(int size)
    {
        m_Buckets = [.. Enumerable.Repeat(None, size)];
        Array.Resize(ref m_HashCodes, size);
        Array.Resize(ref m_Next, size);
        Array.Resize(ref m_Keys, size);
        Array.Resize(ref m_Values, size);
        // A bucket depends on the table's size, so the chains are rebuilt: hash 10 sits in bucket
        // 3 of 7 but in bucket 10 of 17.
        for (int slot = 0; slot < m_Count; slot++)
            Link(slot);
    }

    private void CopyInto<T>(T[] array, int index, IEnumerable<T> items)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (index < 0 || index > array.Length)
            throw new ArgumentOutOfRangeException($"index越界。index = {index}。传入数组大小 = {array.Length}");
        // Subtracting after the range check cannot overflow, and testing before the loop leaves a
        // short array untouched. Length 5 and index 3 leave room for 2 entries.
        if (array.Length - index < Count)
            throw new ArgumentException($"传入的数组太小，无法容纳字典中的数据。字典数据个数({Count}) 传入数组大小({array.Length}), 起始index = {index}");
        foreach (var item in items)
            array[index++] = item;
    }
}
