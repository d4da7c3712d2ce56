namespace CinderCore.Extensions;

/// <summary>Gives hash sets the bulk addition that lists have.</summary>
public static class HashSetExtensions
{
    public static void AddRange<T>(this HashSet<T> argSet, IEnumerable<T> argItems) => argSet.UnionWith(argItems);
}
