/*
 * Walks the dictionary's slots in order and offers its keys and values as live collections.
 * KeyValuePairEnumerator does the actual walk; the key and value enumerators wrap one and hand out
 * half of its pair. The two collections hold no entries themselves: their calls go to the
 * dictionary, whose array copies in turn enumerate the same collection. An enumerator is tied to
 * the version the dictionary had when it was made, and throws once that version has moved on.
 */
namespace KestroCommon;

using System.Collections;

public sealed partial class SerializableDictionary<TKey, TValue>
{
    public struct KeyValuePairEnumerator(SerializableDictionary<TKey, TValue> dictionary) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly int _Version = dictionary.m_Version;
        private int _Index;

        public KeyValuePair<TKey, TValue> Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // Checked before the end test, so even a finished enumerator throws once the
            // dictionary has changed. Setting the value of an existing key counts too, because
            // Insert bumps the version for that as well.
            ThrowIfChanged();
            // The bound is m_Count and not Count, since freed slots lie among the live ones: with
            // three slots used and slot 1 freed, Count is 2 but slot 2 must still be reached.
            while (_Index < dictionary.m_Count)
            {
                int slot = _Index++;
                if (dictionary.m_HashCodes[slot] == None)
                    continue;
                Current = new(dictionary.m_Keys[slot], dictionary.m_Values[slot]);
                return true;
            }
            Current = default;
            return false;
        }

        public void Reset()
        {
            ThrowIfChanged();
            (_Index, Current) = (0, default);
        }

        public readonly void Dispose() { }

        private readonly void ThrowIfChanged()
        {
            if (_Version != dictionary.m_Version)
                throw new InvalidOperationException($"迭代器Version值不匹配，字典可能已被修改。迭代器({_Version})，字典({dictionary.m_Version})。");
        }
    }

    /// <summary>
    /// The wrapped enumerator is a mutable struct held by value. Storing it in a readonly field
    /// would make MoveNext advance a temporary copy and never get past the first entry.
    /// </summary>
    public struct KeyEnumerator(KeyValuePairEnumerator pairs) : IEnumerator<TKey>
    {
        public readonly TKey Current => pairs.Current.Key;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => pairs.MoveNext();

        public void Reset() => pairs.Reset();

        public readonly void Dispose() { }
    }

    public struct ValueEnumerator(KeyValuePairEnumerator pairs) : IEnumerator<TValue>
    {
        public readonly TValue Current => pairs.Current.Value;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => pairs.MoveNext();

        public void Reset() => pairs.Reset();

        public readonly void Dispose() { }
    }

    /// <summary>A live, read-only view.</summary>
    public abstract class ViewCollection<T>(SerializableDictionary<TKey, TValue> dictionary) : ICollection<T>
    {
        public int Count => dictionary.Count;

        public bool IsReadOnly => true;

        protected SerializableDictionary<TKey, TValue> Dictionary => dictionary;

        public abstract bool Contains(T item);

        public abstract void CopyTo(T[] array, int arrayIndex);

        public abstract IEnumerator<T> GetEnumerator();

        /// <summary>
        /// Explicit, so that the mutators show only through ICollection, where they throw; changes
        /// go through the dictionary.
        /// </summary>
        void ICollection<T>.Add(T item) => throw new InvalidOperationException();

        void ICollection<T>.Clear() => throw new InvalidOperationException();

        bool ICollection<T>.Remove(T item) => throw new InvalidOperationException();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    public sealed class KeyCollection(SerializableDictionary<TKey, TValue> dictionary) : ViewCollection<TKey>(dictionary)
    {
        public override bool Contains(TKey item) => Dictionary.ContainsKey(item);

        public override void CopyTo(TKey[] array, int arrayIndex) => Dictionary.CopyKeysTo(array, arrayIndex);

        public override IEnumerator<TKey> GetEnumerator() => Dictionary.GetKeyEnumerator();
    }

    public sealed class ValueCollection(SerializableDictionary<TKey, TValue> dictionary) : ViewCollection<TValue>(dictionary)
    {
        public override bool Contains(TValue item) => Dictionary.ContainsValue(item);

        public override void CopyTo(TValue[] array, int arrayIndex) => Dictionary.CopyValuesTo(array, arrayIndex);

        public override IEnumerator<TValue> GetEnumerator() => Dictionary.GetValueEnumerator();
    }
}
