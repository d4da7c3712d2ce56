namespace CinderCore.Extensions;

/// <summary>Forgiving lookups, merging and comparison for dictionaries.</summary>
public static class DictionaryExtensions
{
    public static TValue? Get<TKey, TValue>(this IDictionary<TKey, TValue> argDictionary, TKey argKey, TValue? argDefault = default) =>
        argDictionary.TryGetValue(argKey, out var value) ? value : argDefault;

    public static void Set<TKey, TValue>(this IDictionary<TKey, TValue> argDictionary, TKey argKey, TValue argValue) => argDictionary[argKey] = argValue;

    /// <summary>Adds the other's pairs; where both have a key, this dictionary's value stays.</summary>
    public static void AddInto<TKey, TValue>(this IDictionary<TKey, TValue> argDictionary, IDictionary<TKey, TValue> argOther)
    {
        foreach ((var key, var value) in argOther)
        {
            argDictionary.TryAdd(key, value);
        }
    }

    public static Dictionary<TKey, TValue> Merged<TKey, TValue>(this IDictionary<TKey, TValue> argDictionary, IDictionary<TKey, TValue> argOther)
        where TKey : notnull
    {
        var merged = new Dictionary<TKey, TValue>(argDictionary);
        merged.AddInto(argOther);
        return merged;
    }

    public static bool IsIdentical<TKey, TValue>(this IDictionary<TKey, TValue> argDictionary, IDictionary<TKey, TValue> argOther) =>
        argDictionary.Count == argOther.Count
        && argDictionary.All(pair => argOther.TryGetValue(pair.Key, out var value) && EqualityComparer<TValue>.Default.Equals(pair.Value, value));

    public static List<TKey> KeysList<TKey, TValue>(this IDictionary<TKey, TValue> argDictionary) => [.. argDictionary.Keys];

    public static List<TValue> ValuesList<TKey, TValue>(this IDictionary<TKey, TValue> argDictionary) => [.. argDictionary.Values];
}
