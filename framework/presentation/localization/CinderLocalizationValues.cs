/*
 * Holds the table twice: as two parallel lists, which keep the written order, and as a dictionary,
 * built from them on the first lookup. Add and Remove change both forms, and Clear drops the
 * dictionary so that it is built again. Keys, Values and Count read the lists, while lookups,
 * CopyTo and enumeration go through the dictionary. With keys a, b, a and texts 1, 2, 3, Count is
 * 3 but enumeration yields two pairs, and a gives 3.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace CinderCore;

/// <summary>One language's string table: its keys and texts in the order they were written. Of two equal keys the later holds.</summary>
public class CinderLocalizationValues(
    SystemLanguage argLanguage, int argCultureCode, IEnumerable<string> argKeys, IEnumerable<string> argTexts)
    : Asset, IDictionary<string, string>
{
    public const int INVALID_CULTURE_CODE = -1;

    /// <summary>
    /// A key and its text share an index in the two lists, so entries must be added and removed in
    /// both together.
    /// </summary>
    private readonly List<string> _localizationKeys = [.. argKeys];
    private readonly List<string> _localizationValues = [.. argTexts];
    private Dictionary<string, string>? _localizationDict;

    public SystemLanguage Language => argLanguage;

    /// <summary>The numeric identifier of the culture that dates are formatted in.</summary>
    public int CultureCode => argCultureCode;

    public ICollection<string> Keys => _localizationKeys.AsReadOnly();

    public ICollection<string> Values => _localizationValues.AsReadOnly();

    public int Count => _localizationKeys.Count;

    public bool IsReadOnly => false;

    /// <summary>
    /// Reading this may build the dictionary from the lists as they stand at that moment.
    /// </summary>
    private Dictionary<string, string> Lookup => _localizationDict ??= BuildLookup();

    public string this[string argKey]
    {
        // Throws for a missing key; TryGetValue is the way to ask without an exception.
        get => Lookup[argKey];
        set => throw new NotSupportedException("Can't modify the value of an existing localized key");
    }

    /// <summary>Runs when the table is installed.</summary>
    public virtual void DoLoad()
    {
    }

    /// <summary>Runs before the table is unloaded.</summary>
    public virtual void DoUnload()
    {
    }

    public bool ContainsKey(string argKey) => Lookup.ContainsKey(argKey);

    public bool TryGetValue(string argKey, [MaybeNullWhen(false)] out string argText) => Lookup.TryGetValue(argKey, out argText);

    public bool Contains(KeyValuePair<string, string> argPair) => TryGetValue(argPair.Key, out var text) && text == argPair.Value;

    public void Add(string? argKey, string argText)
    {
        // The dictionary comes first. Were the lists extended before it was built, it would
        // already hold the new key and TryAdd would refuse it. The null test spares TryAdd a key
        // it would throw on.
        if (argKey is null || !Lookup.TryAdd(argKey, argText))
        {
            Log.Warning($"Can't add duplicate key [{argKey}]!");
            return;
        }

        _localizationKeys.Add(argKey);
        _localizationValues.Add(argText);
    }

    public void Add(KeyValuePair<string, string> argPair) => Add(argPair.Key, argPair.Value);

    public bool Remove(string argKey)
    {
        var wasPresent = Lookup.Remove(argKey);
        // Loops because the lists may hold a key more than once, though the dictionary has it only
        // once.
        while (_localizationKeys.IndexOf(argKey) is var index and >= 0)
        {
            _localizationKeys.RemoveAt(index);
            _localizationValues.RemoveAt(index);
        }

        return wasPresent;
    }

    public bool Remove(KeyValuePair<string, string> argPair) => Remove(argPair.Key);

    public void Clear()
    {
        _localizationDict = null;
        _localizationKeys.Clear();
        _localizationValues.Clear();
    }

    public void CopyTo(KeyValuePair<string, string>[] argArray, int argIndex) =>
        ((ICollection<KeyValuePair<string, string>>)Lookup).CopyTo(argArray, argIndex);

    /// <summary>
    /// Adds to the set it is given and returns that same set, so one set can gather the characters
    /// of several tables. It reads the list, so texts that a later equal key has replaced count
    /// too.
    /// </summary>
    public HashSet<char> GetUniqueCharactersUsed(HashSet<char>? argCharacters = null)
    {
        argCharacters ??= [];
        argCharacters.UnionWith(_localizationValues.SelectMany(text => text));
        return argCharacters;
    }

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => Lookup.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Dictionary<string, string> BuildLookup()
    {
        var lookup = new Dictionary<string, string>(Count);
        // Zip stops at the end of the shorter list, so a key without a text is left out.
        foreach ((var key, var text) in _localizationKeys.Zip(_localizationValues))
        {
            // Assigned by index, since Add would throw on the second of two equal keys.
            lookup[key] = text;
        }

        return lookup;
    }
}
