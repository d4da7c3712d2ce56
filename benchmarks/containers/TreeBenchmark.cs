/*
 * Prints a row for each tree size, with the cost of an insert for both trees and the SortedSet and
 * the heights that the trees reach. Run gives Fill a factory, and Fill builds a new collection in
 * each round and hands back the fastest round's collection with its time. The heights are
 * therefore read from a tree that was timed.
 */
using System.Diagnostics;

namespace Quibbleworth.Benchmarks;

/// <summary>The balanced trees under sorted inserts, their worst case, beside the standard library's set.</summary>
internal sealed class TreeBenchmark : IBenchmark
{
    /// <summary>
    /// Shared out over the rounds: 1,000 items are filled 2,000 times, 1,000,000 just twice. A
    /// count above this would leave no round, and MinBy would throw.
    /// </summary>
    private const int INSERTS_PER_FIGURE = 2_000_000;

    public string Name => "trees";

    public void Run()
    {
        Console.WriteLine("| inserts | AVL ns each | height | red-black ns each | height | SortedSet ns each |\n|--:|--:|--:|--:|--:|--:|");
        foreach (var count in (int[])[1_000, 10_000, 100_000, 1_000_000])
        {
            var (avl, avlTime) = Fill(() => new AVLTree<int>(), count);
            var (redBlack, redBlackTime) = Fill(() => new RedBlackTree<int>(), count);
            var (_, setTime) = Fill(() => new SortedSet<int>(), count);
            Console.WriteLine($"| {count:N0} | {avlTime:F0} | {avl.GetTreeHeight()} | {redBlackTime:F0} | {redBlack.GetTreeHeight()} | {setTime:F0} |");
        }
    }

    /// <summary>The best of several rounds, which leaves out compilation and most of the noise.</summary>
    private static (T Filled, double NanosecondsEach) Fill<T>(Func<T> argMake, int argCount)
        where T : ICollection<int> => Enumerable.Range(0, INSERTS_PER_FIGURE / argCount).Select(_ =>
        {
            // The collection is made before the clock is read, so its construction is not timed.
            var (collection, started) = (argMake(), Stopwatch.GetTimestamp());
            for (var item = 0; item < argCount; item++)
            {
                collection.Add(item);
            }

            return (Filled: collection, Time: Stopwatch.GetElapsedTime(started).TotalNanoseconds / argCount);
        }).MinBy(round => round.Time);
}
