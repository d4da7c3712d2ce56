namespace CinderCore.Extensions;

public static partial class ListExtensions
{
    /// <summary>Shuffles in place. The order of the draws decides which puzzle a seed gives, so it must never change.</summary>
    public static void Shuffle<T>(this IList<T> argList, ICinderRNG argRNG)
    {
        for (var i = argList.Count; i > 1; i--)
        {
            Swap(argList, i - 1, argRNG.NextInt(0, i));
        }
    }

    public static void Shuffle<T>(this IList<T> argList, int argSeed) => argList.Shuffle(new CinderSystemRNG(argSeed));

    public static void Shuffle<T>(this IList<T> argList, Random argRandom) => argList.Shuffle(new CinderSystemRNG(argRandom));

    /// <summary>Shuffles in place, seeded by the clock's second: two calls within one second agree.</summary>
    public static void Shuffle<T>(this IList<T> argList) => argList.Shuffle(Clock.UtcNow.Second);

    /// <summary>Rotates in place, towards the end for a positive shift.</summary>
    public static void ShiftElements<T>(this IList<T> argList, int argShift)
    {
        T[] before = [.. argList];
        for (var i = 0; i < before.Length; i++)
        {
            argList[CinderMath.AbsoluteModulus((argShift % before.Length) + i, before.Length - 1)] = before[i];
        }
    }

    /// <summary>Reverses in place. On an array call it as a static method, or the compiler picks the query operator, which changes nothing.</summary>
    public static void Reverse<T>(this IList<T> argList)
    {
        for (var i = 0; i < argList.Count / 2; i++)
        {
            Swap(argList, i, argList.Count - 1 - i);
        }
    }

    /// <summary>Sorts in place; equal elements keep their order.</summary>
    public static void MergeSort<T>(this IList<T> argList, Comparison<T> argComparison)
    {
        T[] runs = [.. argList];
        var merged = new T[runs.Length];
        for (var width = 1; width < runs.Length; width *= 2)
        {
            for (var start = 0; start < runs.Length; start += 2 * width)
            {
                var middle = Math.Min(start + width, runs.Length);
                var end = Math.Min(middle + width, runs.Length);
                Merge(runs.AsSpan(start..middle), runs.AsSpan(middle..end), merged.AsSpan(start..end), argComparison);
            }

            (runs, merged) = (merged, runs);
        }

        for (var i = 0; i < runs.Length; i++)
        {
            argList[i] = runs[i];
        }
    }

    private static void Merge<T>(ReadOnlySpan<T> argLeft, ReadOnlySpan<T> argRight, Span<T> argMerged, Comparison<T> argComparison)
    {
        for (int i = 0, left = 0, right = 0; i < argMerged.Length; i++)
        {
            var takeLeft = right == argRight.Length || (left < argLeft.Length && argComparison(argLeft[left], argRight[right]) <= 0);
            argMerged[i] = takeLeft ? argLeft[left++] : argRight[right++];
        }
    }

    private static void Swap<T>(IList<T> argList, int argA, int argB) => (argList[argA], argList[argB]) = (argList[argB], argList[argA]);
}
