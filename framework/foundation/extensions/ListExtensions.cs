using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace CinderCore.Extensions;

/// <summary>Queries and bulk changes for indexed lists; the operations that reorder one are in the sibling file.</summary>
public static partial class ListExtensions
{
    public static bool IsIndexValid<T>([NotNullWhen(true)] this IList<T>? argList, int argIndex) =>
        argList is not null && argIndex >= 0 && argIndex < argList.Count;

    public static T? GetAtIndexOrDefault<T>(this IList<T>? argList, int argIndex, T? argDefault = default) =>
        argList.IsIndexValid(argIndex) ? argList[argIndex] : argDefault;

    public static T? FirstOrDefault<T>(this IList<T>? argList) => argList.GetAtIndexOrDefault(0);

    public static T? LastOrDefault<T>(this IList<T>? argList) => argList.GetAtIndexOrDefault((argList?.Count ?? 0) - 1);

    public static T[] GetSelectiveRange<T>(this IList<T>? argList, params int[]? argIndices) =>
        argList is { Count: > 0 } && argIndices is not null ? Array.ConvertAll(argIndices, index => argList[index]) : [];

    public static bool ContainsOnly<T>(this IList<T> argList, T argValue)
    {
        for (var i = 0; i < argList.Count; i++)
        {
            if (!EqualityComparer<T>.Default.Equals(argList[i], argValue))
            {
                return false;
            }
        }

        return true;
    }

    public static void SetAllTo<T>(this IList<T> argList, T argValue)
    {
        for (var i = 0; i < argList.Count; i++)
        {
            argList[i] = argValue;
        }
    }

    public static void SetAllToDefault<T>(this IList<T> argList) => argList.SetAllTo(default!);

    public static void ForLoop<T>(this IList<T> argList, Action<int, T> argAction) => argList.ForLoop(argAction, 0, argList.Count - 1);

    public static void ForLoop<T>(this IList<T> argList, Action<int, T> argAction, int argStartIndex, int argEndIndex)
    {
        for (var i = argStartIndex; i <= argEndIndex; i++)
        {
            argAction(i, argList[i]);
        }
    }

    public static void ReverseForLoop<T>(this IList<T> argList, Action<int, T> argAction) => argList.ReverseForLoop(argAction, argList.Count - 1, 0);

    public static void ReverseForLoop<T>(this IList<T> argList, Action<int, T> argAction, int argStartIndex, int argEndIndex)
    {
        for (var i = argStartIndex; i >= argEndIndex; i--)
        {
            argAction(i, argList[i]);
        }
    }

    public static void RemoveRange<T>(this IList<T> argList, IEnumerable<T> argItems)
    {
        foreach (var item in argItems)
        {
            argList.Remove(item);
        }
    }

    public static void AddRangeSafe<T>(this List<T> argList, IEnumerable<T>? argItems) => argList.AddRange(argItems ?? []);

    public static HashSet<T> Unique<T>(this IList<T> argList) => [.. argList];

    public static HashSet<T> Intersect<T>(this IList<T> argList, IList<T> argOther) => [.. argList.Where(argOther.Contains)];

    public static bool IsIdenticalTo(this IList? argList, IList? argOther) =>
        argList is not null && argOther is not null && argList.Count == argOther.Count
        && argList.Cast<object>().SequenceEqual(argOther.Cast<object>());

    public static string ToCSVString<T>(this IList<T> argList)
    {
        using var builder = PooledStringBuilder.Create();
        builder.Text.AppendJoin(',', argList.Select(item => item is null ? "null" : Convert.ToString(item, CultureInfo.InvariantCulture)));
        return builder.ToString();
    }

    /// <summary>The greatest element; of equals, the earliest.</summary>
    public static T FindMaximum<T>(this IList<T> argList)
        where T : IComparable<T> => argList.Aggregate((pick, next) => pick.CompareTo(next) < 0 ? next : pick);

    /// <summary>The least element; of equals, the earliest.</summary>
    public static T FindMinimum<T>(this IList<T> argList)
        where T : IComparable<T> => argList.Aggregate((pick, next) => pick.CompareTo(next) > 0 ? next : pick);
}
