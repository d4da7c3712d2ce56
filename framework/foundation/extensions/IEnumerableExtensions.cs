namespace CinderCore.Extensions;

/// <summary>Edit distance and fuzzy matching for any sequence, texts included.</summary>
public static class IEnumerableExtensions
{
    /// <summary>The fewest insertions, deletions and substitutions that turn one sequence into the other.</summary>
    public static int GetEditDistance<T>(this IEnumerable<T> x, IEnumerable<T> y)
    {
        ArgumentNullException.ThrowIfNull(x);
        ArgumentNullException.ThrowIfNull(y);
        var target = y as IList<T> ?? [.. y];
        int[] previous = [.. Enumerable.Range(0, target.Count + 1)];
        var current = new int[previous.Length];
        foreach (var item in x)
        {
            current[0] = previous[0] + 1;
            for (var j = 1; j < current.Length; j++)
            {
                var cost = EqualityComparer<T>.Default.Equals(item, target[j - 1]) ? 0 : 1;
                current[j] = Math.Min(Math.Min(previous[j], current[j - 1]) + 1, previous[j - 1] + cost);
            }

            (previous, current) = (current, previous);
        }

        return previous[^1];
    }

    /// <summary>Appends the texts within the given edit distance of the filter to the output list, or to a new one.</summary>
    public static List<string> GetFuzzyMatches(this IEnumerable<string> argTexts, string argFilter, int argMaxDistance, List<string>? argOutput = null)
    {
        argOutput ??= [];
        argOutput.AddRange(argTexts.Where(text => text.GetEditDistance(argFilter) <= argMaxDistance));
        return argOutput;
    }

    public static void ForEachLoop<T>(this IEnumerable<T> argItems, Action<T> argAction)
    {
        foreach (var item in argItems)
        {
            argAction(item);
        }
    }
}
