/*
 * Covers the small collection types: a list of unique items, object pools, an array bound to an
 * enumeration, a flag set and pairs. The hash list is compared with an ordinary list over step
 * sequences that CsCheck generates. The other tests use short fixed scenarios whose expected
 * values can be worked out by hand.
 */
using CsCheck;

namespace CinderCore.Tests;

/// <summary>Hash lists, pools, flag sets and pairs.</summary>
public sealed class CollectionTests
{
    [Fact]
    public void AHashListAgreesWithAPlainListOfUniqueItems() => Gen.Select(Gen.Bool, Gen.Int[0, 9], Gen.Int[0, 9]).Array.Sample(steps =>
    {
        var (list, model) = (new CinderHashList<int>(), new List<int>());
        foreach (var (inserts, item, place) in steps)
        {
            if (inserts)
            {
                list.Insert(Math.Min(place, list.Count), item);
                // Inserting an item that is already held does nothing, not even move it. Positions
                // beyond the end are cut back to the count, as 9 becomes 2 in a list of two.
                model.InsertRange(Math.Min(place, model.Count), model.Contains(item) ? [] : [item]);
            }
            else
            {
                Assert.Equal(model.Remove(item), list.Remove(item));
            }

            Assert.Equal(model, list);
            // All ten possible items are looked up, so stale indices show up after a shift, and
            // absent items must give -1.
            Assert.All(Enumerable.Range(0, 10), any => Assert.Equal(model.IndexOf(any), list.IndexOf(any)));
        }
    });

    [Fact]
    public void APooledCollectionComesBackEmptyAndOnlyOnce()
    {
        var pool = new Pool<PooledList<int>>(() => []);
        var first = PooledList<int>.Create(pool);
        first.Add(1);

        first.Dispose();
        // If the second call put the list back again, the pool would hand out the same object
        // twice, which the last assertion would catch.
        first.Dispose();

        Assert.Same(first, PooledList<int>.Create(pool));
        Assert.Empty(first);
        Assert.NotSame(first, PooledList<int>.Create(pool));
    }

    [Fact]
    public void APoolRunsItsCallbacksAndSkipsWhatWasDestroyedWhileWaiting()
    {
        using var host = new HeadlessHost();
        var (made, trace) = (0, "");
        var pool = new Pool<SceneObject>(() => new($"{++made}"), Note("destroy"), Note("fetch"), Note("release"), 2);

        // Two objects are made up front, and the one made last is fetched first.
        pool.Init();
        var top = pool.Fetch();
        pool.Release(top);
        // Object 2 dies while it waits in the pool, so the next fetch passes over it and returns
        // object 1. Clear then reports only object 1 as destroyed.
        top.DestroyNow();
        pool.Release(pool.Fetch());
        pool.Release(null);
        pool.Clear();

        Assert.Equal("fetch 2, release 2, fetch 1, release 1, destroy 1, ", trace);

        Action<SceneObject> Note(string argWhat) => item => trace += $"{argWhat} {item.Name}, ";
    }

    [Theory]
    [InlineData(5, new[] { 1, 2, 3, 4, 5, 0, 0 })]
    [InlineData(9, new[] { 1, 2, 3, 4, 5, 6, 7 })]
    public void AnAuthoredTableIsFittedToItsEnumeration(int argAuthored, int[] argExpected)
    {
        // DayOfWeek has seven values. Five numbers are filled up with zeros, and of nine the last
        // two are dropped.
        var week = new EnumBoundArray<DayOfWeek, int>([.. Enumerable.Range(1, argAuthored)]);

        Assert.Throws<NotSupportedException>(() => week.Items = new int[6]);
        Assert.Equal(argExpected, week);
    }

    [Fact]
    public void AFlagSetIsOnOnlyForAllOfTheFlagsAsked()
    {
        var flags = new BitFlag<FileShare>(FileShare.Read, FileShare.Write);
        // Read is toggled twice and so stays on, while Delete goes on. With Write turned off, Read
        // (1) and Delete (4) make the 5 expected below.
        flags.Toggle(FileShare.Delete, FileShare.Read, FileShare.Read);
        flags.TurnOff(FileShare.Write);

        Assert.True(flags == new BitFlag<FileShare>(5UL));
        Assert.True(flags.IsOn(FileShare.Read, FileShare.Delete));
        Assert.False(flags.IsOn(FileShare.Read, FileShare.Write));
        // The flags are held as an unsigned number, so a negative value cannot be converted.
        Assert.Throws<OverflowException>(() => flags.TurnOn((FileShare)(-1)));
    }

    [Fact]
    public void PairsCompareByTheirItemsAndGroupByTheFirst()
    {
        Dictionary<char, HashSet<int>> groups = new CinderTupleList<char, int> { { 'a', 1 }, { 'a', 2 }, { 'a', 1 }, { 'b', 3 } };

        // The repeated pair ('a', 1) collapses because each group is a set.
        Assert.Equal(new() { ['a'] = [1, 2], ['b'] = [3] }, groups);
        Assert.True(new CinderTuple<string?, string?>(null, "x") == new CinderTuple<string?, string?>(null, "x"));
        // The exact hash is fixed here, so a change to the way the two numbers are combined fails
        // this test.
        Assert.Equal(("<1, 2>", 9018), (new CinderIntTuple(1, 2).ToString(), new CinderIntTuple(1, 2).GetHashCode()));
    }
}
