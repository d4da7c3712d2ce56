/*
 * Checks two bounded caches and two collection keys. The LRU and LFU tests replay thousands of
 * random operations from a fixed seed on both the cache and a simple model, comparing them as they
 * go, so a failure can be repeated. Both rely on Contains not counting as a use, since they call
 * it on many keys between operations. The remaining tests cover capacity changes, concurrent adds
 * and the equality of keys built from different collection types.
 */
namespace CinderCore.Tests;

/// <summary>The caches against plain models, and under racing threads.</summary>
public sealed class CacheTests
{
    [Fact]
    public void AnLRUCacheAgreesWithAListInOrderOfUse()
    {
        // The model runs from the least to the most recently used entry. Values start at 1, so the
        // default pair (0, 0) can only mean that a key is absent, even for key 0.
        var (random, cache, model) = (new Random(1), new LRUCache<int, int>(5), new List<(int Key, int Value)>());
        for (var step = 1; step < 5000; step++)
        {
            var key = random.Next(12);
            var held = model.Find(entry => entry.Key == key);
            switch (random.Next(5))
            {
                case 0:
                    Assert.Equal(model.Remove(held), cache.Remove(key));
                    break;
                case 1 or 2:
                    Assert.Equal(held.Value, cache.GetCacheEntry(key));
                    // A read moves the entry to the end of the model, where it is the last to be
                    // evicted. A missing key reads as 0 and changes nothing.
                    model.AddRange(model.Remove(held) ? [held] : []);
                    break;
                default:
                    cache.AddCacheEntry(key, step);
                    // Adding a held key neither replaces its value nor counts as a use. A new key
                    // pushes out the oldest entry once five are held.
                    model = held == default ? [.. model.TakeLast(4), (key, step)] : model;
                    break;
            }

            Assert.Equal(model.Select(entry => entry.Key).Order(), Enumerable.Range(0, 12).Where(cache.Contains));
        }
    }

    [Fact]
    public void AnLFUCacheAlwaysEvictsOneOfTheLeastRead()
    {
        var (random, cache, reads) = (new Random(2), new LFUCache<int, int>(5), new Dictionary<int, int>());
        for (var step = 0; step < 5000; step++)
        {
            var key = random.Next(12);
            if (!reads.ContainsKey(key))
            {
                cache.AddCacheEntry(key, key);
                int[] evicted = [.. reads.Keys.Where(held => !cache.Contains(held))];
                // Several keys may tie for the fewest reads, so the test finds out which one went
                // and compares only its read count with the minimum. The new key is not in the
                // model yet and cannot be mistaken for the evicted one.
                Assert.Equal(reads.Count == 5 ? [reads.Values.Min()] : [], evicted.Select(held => reads[held]));
                Array.ForEach(evicted, held => reads.Remove(held));
                reads[key] = 0;
            }
            else if (random.Next(4) == 0)
            {
                Assert.True(cache.Remove(key) && reads.Remove(key));
            }
            else
            {
                Assert.Equal(key, cache.GetCacheEntry(key));
                reads[key]++;
            }
        }
    }

    [Theory]
    [InlineData(3, 1, "abd")]
    [InlineData(0, 0, "d")]
    public void ACacheAtOrOverItsCapacitySwapsOneForOne(uint argCapacity, uint argLaterCapacity, string argHeld)
    {
        var cache = new LFUCache<char, int>(argCapacity);
        Array.ForEach(['a', 'b', 'c'], key => cache.AddCacheEntry(key, 0));
        // Lowering the capacity from 3 to 1 drops nothing by itself, and the next add evicts a
        // single entry, so three remain. With capacity 0 the cache still holds the newest key.
        cache.SetCapacity(argLaterCapacity);
        cache.AddCacheEntry('d', 0);
        Assert.Equal(argHeld, string.Concat("abcd".Where(cache.Contains)));
    }

    [Fact]
    public void ThreadsMayRaceToAddTheSameKey()
    {
        var cache = new LRUCache<int, int>(4);
        Parallel.For(0, 8, _ => Enumerable.Range(0, 5000).ToList().ForEach(key => cache.AddCacheEntry(key % 6, key)));
        // Six distinct keys compete for four places, so a lost or doubled entry would show in the
        // count. An exception on a worker thread also fails the test, because Parallel.For
        // rethrows it.
        Assert.Equal(4, Enumerable.Range(0, 6).Count(cache.Contains));
    }

    [Theory]
    [InlineData("123", "123", true, true)]
    [InlineData("123", "321", false, true)]
    [InlineData("112", "122", false, true)]
    [InlineData("12", "122", false, false)]
    [InlineData("123", "124", false, false)]
    public void CollectionsServeAsKeys(string argA, string argB, bool argSameInOrder, bool argSameAsSets)
    {
        // An array is compared with a list, so equality and hash codes must depend on the elements
        // and not on the collection type. The unordered key matches \"112\" with \"122\" but not
        // \"12\" with \"122\": the counts must agree, while the number of repeats of each element
        // does not matter.
        var (a, b) = (argA.ToCharArray(), argB.ToList());
        Assert.Equal(argSameInOrder, new HashSet<OrderedCollectionKey> { new(a) }.Contains(new(b)));
        Assert.Equal(argSameAsSets, new HashSet<UnorderedCollectionKey> { new(a) }.Contains(new(b)));
        Assert.Equal((argSameInOrder, argSameAsSets), (new OrderedCollectionKey(a) == new OrderedCollectionKey(b), new UnorderedCollectionKey(a) == new UnorderedCollectionKey(b)));
    }
}
