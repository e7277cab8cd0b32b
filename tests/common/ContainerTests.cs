/*
 * Checks the containers by running them beside simple models from the standard library. Long runs
 * of random operations go to both sides, and the contents are compared after a step, or for the
 * cache, the reads and the final order of evictions. Short tests with fixed data cover what random
 * runs do not reach: reused slots, changes during enumeration and expiry by the clock. The random
 * numbers come from a fixed seed, so a failure can be repeated.
 */
namespace Tidemarch.Tests;

using Microsoft.Extensions.Time.Testing;

public class ContainerTests
{
    private const int Operations = 20_000;
    private const int KeyRange = 60;

    /// <summary>
    /// xUnit makes a new instance of the class for a test case, so the sequence starts afresh and
    /// does not depend on which tests ran before.
    /// </summary>
    private readonly SeededChance m_random = new(1);

    [Fact]
    public void TheFastListAgreesWithAPlainList()
    {
        var (list, model) = (new FastList<string?>(0), new List<string?>());
        Assert.Throws<ArgumentOutOfRangeException>("index", () => list.RemoveAtSwapBack(0));
        for (int i = 0; i < Operations; i++)
        {
            string item = $"{m_random.Next(KeyRange)}";
            int index = m_random.Next(model.Count);
            // An empty model draws only from cases 0 to 2, which add or insert, so the removals
            // below have a valid index. Case 6 falls to the default.
            switch (m_random.Next(model.Count == 0 ? 3 : 7))
            {
                case 0 or 1:
                    list.Add(item);
                    model.Add(item);
                    break;
                case 2:
                    list.Insert(index, item);
                    model.Insert(index, item);
                    break;
                case 3:
                    Assert.Equal(model.Remove(item), list.Remove(item));
                    break;
                case 4:
                    list.RemoveAt(index);
                    model.RemoveAt(index);
                    break;
                case 5:
                    list.RemoveAtSwapBack(index);
                    // The last item fills the gap: removing index 1 from a, b, c, d leaves a, d,
                    // c. If the index is the last one, this assignment changes nothing.
                    model[index] = model[^1];
                    model.RemoveAt(model.Count - 1);
                    break;
                default:
                    int size = m_random.Next(KeyRange);
                    list.ChangeSize(size, resetDirtyData: true);
                    // Pads with nulls and then cuts, which covers both directions: two items
                    // resized to 4 become a, b, null, null, and resized to 1 become a.
                    model = [.. model.Concat(new string?[size]).Take(size)];
                    break;
            }
            Assert.True(model.SequenceEqual(list));
        }
        // Slots past the count must be null, or the buffer would keep removed strings alive.
        Assert.All(list.buffer[list.Count..], Assert.Null);
    }

    [Fact]
    public void BothDictionariesAgreeWithAListOfPairs()
    {
        var (ordered, serializable, model) = (new ListDictionary<int, int>(), new SerializableDictionary<int, int>(), new OrderedDictionary<int, int>());
        for (int i = 0; i < Operations; i++)
        {
            int key = m_random.Next(-KeyRange, KeyRange);
            // About one step in a thousand clears, some 20 in a run, so the dictionaries have time
            // to fill between clears.
            switch (m_random.Next(1000))
            {
                case 0:
                    ordered.Clear();
                    serializable.Clear();
                    model.Clear();
                    break;
                case < 600:
                    ordered[key] = serializable[key] = model[key] = i;
                    break;
                default:
                    bool removed = model.Remove(key);
                    Assert.Equal((removed, removed), (ordered.RemoveByKey(key), serializable.Remove(key)));
                    break;
            }
            Assert.True(model.SequenceEqual(ordered.Select(pair => KeyValuePair.Create(pair.key, pair.val))));
            // Only the count and the pairs are compared, not the order, since this dictionary puts
            // new keys into freed slots.
            Assert.True(model.Count == serializable.Keys.ToArray().Length && model.All(serializable.Contains));
        }
    }

    [Fact]
    public void FreedSlotsAreReusedAndEnumeratorsNoticeChanges()
    {
        var dictionary = new SerializableDictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 };
        dictionary.Remove("b");
        dictionary.Add("d", 4);
        // "d" takes the slot that "b" left, and so comes before "c".
        Assert.Equal(["a", "d", "c"], dictionary.Keys);
        Assert.Throws<ArgumentException>(() => dictionary.Add("a", 0));
        // The condition holds for the first pair, so the loop goes on and the enumerator meets the
        // change. Overwriting an existing key is enough to make it throw.
        Assert.Throws<InvalidOperationException>(() => dictionary.All(pair => (dictionary[pair.Key] = 0) == 0));

        var list = new FastList<int>();
        list.AddRange(Enumerable.Range(0, 17));
        // Seventeen items leave room for 34, twice as many.
        Assert.Equal(34, list.capacity);
        Assert.Throws<InvalidOperationException>(() => list.All(list.Remove));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCacheAgreesWithAListInOrderOfUse(bool readsRefresh)
    {
        const int Capacity = 20;
        var (evicted, expectedEvicted, model) = (new List<int>(), new List<int>(), new OrderedDictionary<int, int>());
        var cache = new LRUCache<int, int>(Capacity, refreshEntries: readsRefresh) { OnRemoveCacheNode = (key, _) => evicted.Add(key) };
        for (int i = 0; i < Operations; i++)
        {
            int key = m_random.Next(KeyRange);
            bool adds = m_random.Next(2) == 0;
            bool held = model.TryGetValue(key, out int value);
            if (adds)
                cache.Add(key, value = i);
            else
                Assert.Equal((held, value), (cache.TryGetValue(key, out int read), read));
            // Removing and adding again moves the key to the end, so the model's first entry is
            // the one unused for longest. Without refreshing reads, only adding moves a key.
            if (adds || (held && readsRefresh))
            {
                model.Remove(key);
                model.Add(key, value);
            }
            if (model.Count > Capacity)
            {
                expectedEvicted.Add(model.GetAt(0).Key);
                model.RemoveAt(0);
            }
        }
        // Replacing the value of a held key must not be reported as an eviction, or the lists
        // would differ.
        Assert.Equal(expectedEvicted, evicted);
    }

    [Fact]
    public void CacheEntriesExpireByWhenTheyWereStored() => Sandbox.Run(() =>
    {
        var clock = new FakeTimeProvider();
        WallClock.Provider = clock;
        var cache = new LRUCache<string, int>(5, seconds: 10);
        cache.Add("old", 1);
        clock.Advance(TimeSpan.FromSeconds(9));
        cache.Add("old", 2);
        cache.Add("new", 3);
        clock.Advance(TimeSpan.FromSeconds(6));
        // At 15 seconds "old" is gone, as storing it again at 9 did not renew its time, while
        // "new" is 6 seconds old.
        Assert.Equal(["new"], cache.Entries.Keys);
    });
}
