namespace KestroCommon;

using System.Collections;
using System.Runtime.CompilerServices;

/// <summary>
/// A list that shows its backing array, resizes without copying and can remove by swapping. Enumerators notice every
/// change but an indexer write and a removal by index.
/// </summary>
[Serializable]
public sealed class FastList<T>(int capacity) : IList<T>
{
    private const int k_DefaultCapacity = 16;
    private const int k_GrowthFactor = 2;

    private int m_Version;

    public FastList()
        : this(k_DefaultCapacity)
    {
    }

    /// <summary>The storage itself. After writing to it, <see cref="SetDirty"/> tells running enumerators.</summary>
    public T[] buffer { get; private set; } = new T[capacity];

    public int capacity => buffer.Length;

    public int Count { get; private set; }

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => buffer[InRange(index, Count)];
        set => buffer[InRange(index, Count)] = value;
    }

    public void Add(T item) => Insert(Count, item);

    public void AddRange(IEnumerable<T> items)
    {
        foreach (var item in items)
            Add(item);
    }

    public void Insert(int index, T item)
    {
        InRange(index, Count + 1);
        EnsureCapacity(Count + 1);
        Array.Copy(buffer, index, buffer, index + 1, Count - index);
        buffer[index] = item;
        Count++;
        SetDirty();
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => Array.IndexOf(buffer, item, 0, Count);

    public void CopyTo(T[] array, int arrayIndex) => Array.Copy(buffer, 0, array, InRange(arrayIndex, array.Length), Count);

    /// <summary>Inserts the elements before the list's element at <paramref name="listIndex"/>.</summary>
    public void CopyTo(List<T> list, int listIndex) => list.InsertRange(InRange(listIndex, list.Count), buffer.AsSpan(0, Count));

    public bool Remove(T item) => RemoveFound(IndexOf(item), keepOrder: true);

    public bool RemoveSwapBack(T item) => RemoveFound(IndexOf(item), keepOrder: false);

    public void RemoveAt(int index)
    {
        Array.Copy(buffer, InRange(index, Count) + 1, buffer, index, Count - index - 1);
        ShrinkTo(Count - 1);
    }

    public void RemoveAtSwapBack(int index)
    {
        buffer[InRange(index, Count)] = buffer[Count - 1];
        ShrinkTo(Count - 1);
    }

    public void Clear()
    {
        ShrinkTo(0);
        SetDirty();
    }

    /// <summary>Grows to twice what is asked for, not twice what there was.</summary>
    public void EnsureCapacity(int capacity)
    {
        if (capacity <= buffer.Length)
            return;
        var grown = new T[capacity * k_GrowthFactor];
        buffer.CopyTo(grown, 0);
        Forget(buffer);
        buffer = grown;
        SetDirty();
    }

    /// <summary>Sets the count within the capacity and touches no slot.</summary>
    public void SetSize(int size)
    {
        if (size == Count)
            return;
        Count = InRange(size, capacity + 1);
        SetDirty();
    }

    public void ChangeSize(int size, bool resetDirtyData)
    {
        if (size == Count)
            return;
        if (size < Count)
        {
            ShrinkTo(size);
        }
        else
        {
            EnsureCapacity(size);
            if (resetDirtyData)
                buffer.AsSpan(Count..size).Clear();
            Count = size;
        }
        SetDirty();
    }

    public void SetDirty() => m_Version++;

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static int InRange(int value, int end, [CallerArgumentExpression(nameof(value))] string name = "") =>
        value >= 0 && value < end ? value : throw new ArgumentOutOfRangeException(name);

    // Vacated slots must not keep objects alive; plain values may stay.
    private static void Forget(Span<T> slots)
    {
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            slots.Clear();
    }

    private void ShrinkTo(int size)
    {
        Forget(buffer.AsSpan(size..Count));
        Count = size;
    }

    private bool RemoveFound(int index, bool keepOrder)
    {
        if (index < 0)
            return false;
        if (keepOrder)
            RemoveAt(index);
        else
            RemoveAtSwapBack(index);
        SetDirty();
        return true;
    }

    public struct Enumerator(FastList<T> owner) : IEnumerator<T>
    {
        private readonly int m_Version = owner.m_Version;
        private FastList<T>? m_Owner = owner;
        private int m_Idx = -1;

        public readonly T Current => Owner.buffer[m_Idx];

        readonly object? IEnumerator.Current => Current;

        private readonly FastList<T> Owner => m_Owner switch
        {
            null => throw new ObjectDisposedException(nameof(Enumerator)),
            _ when m_Owner.m_Version != m_Version => throw new InvalidOperationException("在遍历List时，List已被修改"),
            _ => m_Owner,
        };

        public bool MoveNext()
        {
            if (m_Idx + 1 >= Owner.Count)
                return false;
            m_Idx++;
            return true;
        }

        public void Reset() => m_Idx = -1;

        public void Dispose() => m_Owner = null;
    }
}
