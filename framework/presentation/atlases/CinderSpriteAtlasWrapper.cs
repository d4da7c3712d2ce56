/*
 * Copies an atlas's sprites into a map by name when constructed and answers lookups from that map.
 * The payload is fetched once there and returned once in Dispose, which also empties the map. The
 * map is not refreshed in between, so Atlas, not the map, tells whether the engine's atlas still
 * lives. The dictionary members that would change the content throw.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace CinderCore;

/// <summary>A loaded atlas as a read-only map from sprite name to sprite. It holds one reference on the atlas until it is disposed.</summary>
public class CinderSpriteAtlasWrapper : IDictionary<string, Sprite>, IDisposable
{
    private readonly Dictionary<string, Sprite> _spriteMap = [];

    public CinderSpriteAtlasWrapper(CinderEmbeddedAssetBundleResourcePayload<SpriteAtlas> argPayload)
    {
        AtlasPayload = argPayload;
        // If the fetch gives null, the map stays empty and construction still succeeds.
        foreach (var sprite in argPayload.Fetch()?.Sprites ?? [])
        {
            // Assignment lets the last of several sprites with one name win, where Dictionary.Add
            // would throw.
            _spriteMap[sprite.Name] = sprite;
        }
    }

    public CinderEmbeddedAssetBundleResourcePayload<SpriteAtlas>? AtlasPayload { get; set; }

    /// <summary>The engine's atlas, or null once that has been unloaded.</summary>
    public SpriteAtlas? Atlas => AtlasPayload?.GetRaw() is { IsAlive: true } atlas ? atlas : null;

    public int Count => _spriteMap.Count;

    public bool IsReadOnly => true;

    public ICollection<string> Keys => _spriteMap.Keys;

    public ICollection<Sprite> Values => _spriteMap.Values;

    private ICollection<KeyValuePair<string, Sprite>> Pairs => _spriteMap;

    /// <summary>
    /// An unknown name gives null instead of an exception, which lets a graphic show no sprite.
    /// </summary>
    public Sprite? this[string argName]
    {
        get => _spriteMap.GetValueOrDefault(argName);
        set => throw new NotSupportedException("Overriding sprites is not supported");
    }

    Sprite IDictionary<string, Sprite>.this[string argName]
    {
        // The mark only quiets the compiler: callers through the interface also get null for an
        // unknown name.
        get => this[argName]!;
        set => this[argName] = value;
    }

    public bool ContainsKey(string argName) => _spriteMap.ContainsKey(argName);

    public bool TryGetValue(string argName, [MaybeNullWhen(false)] out Sprite argSprite) => _spriteMap.TryGetValue(argName, out argSprite);

    public bool Contains(KeyValuePair<string, Sprite> argPair) => Pairs.Contains(argPair);

    public void CopyTo(KeyValuePair<string, Sprite>[] argArray, int argIndex) => Pairs.CopyTo(argArray, argIndex);

    public IEnumerator<KeyValuePair<string, Sprite>> GetEnumerator() => _spriteMap.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IDictionary<string, Sprite>.Add(string argName, Sprite argSprite) => throw ReadOnly();

    bool IDictionary<string, Sprite>.Remove(string argName) => throw ReadOnly();

    void ICollection<KeyValuePair<string, Sprite>>.Add(KeyValuePair<string, Sprite> argPair) => throw ReadOnly();

    bool ICollection<KeyValuePair<string, Sprite>>.Remove(KeyValuePair<string, Sprite> argPair) => throw ReadOnly();

    void ICollection<KeyValuePair<string, Sprite>>.Clear() => throw ReadOnly();

    public void Dispose() => Dispose(true);

    /// <param name="argUnloadAssetBundle">Whether the atlas's bundle is closed too, if nothing else refers to it.</param>
    public void Dispose(bool argUnloadAssetBundle)
    {
        _spriteMap.Clear();
        // A second Dispose finds the payload null and does nothing here, so the reference is
        // returned only once.
        AtlasPayload?.Return(true, argUnloadAssetBundle);
        AtlasPayload = null;
    }

    /// <summary>
    /// Shared by the interface's Add, Remove and Clear. The indexer's setter throws
    /// NotSupportedException instead.
    /// </summary>
    private static InvalidOperationException ReadOnly() => new("Sprite Atlas Wrapper is read-only");
}
