/*
 * Gives the manager its dictionary operations over the shared map of registered atlases. Add is
 * the way in: it stores the wrapper, answers the engine's waiting requests for the tag, then
 * raises the event. Entries leave through Forget, which also keeps LastRegisteredAtlas from naming
 * a removed wrapper. Removal by tag and Clear dispose the wrapper as well.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace CinderCore;

// The manager as a dictionary from tag to atlas. It owns the wrappers in it.
public partial class CinderSpriteAtlasManager
{
    public int Count => _registeredSpriteAtlases.Count;

    public bool IsReadOnly => false;

    public ICollection<string> Keys => _registeredSpriteAtlases.Keys;

    public ICollection<CinderSpriteAtlasWrapper> Values => _registeredSpriteAtlases.Values;

    private ICollection<KeyValuePair<string, CinderSpriteAtlasWrapper>> Pairs => _registeredSpriteAtlases;

    /// <summary>The wrapper registered under a tag, whether or not its atlas still exists.</summary>
    public CinderSpriteAtlasWrapper? this[string argTag]
    {
        get => _registeredSpriteAtlases.GetValueOrDefault(argTag);
        set => throw new NotSupportedException("Overriding values is not supported!");
    }

    CinderSpriteAtlasWrapper IDictionary<string, CinderSpriteAtlasWrapper>.this[string argTag]
    {
        get => this[argTag]!;
        set => this[argTag] = value;
    }

    /// <summary>Whether a live atlas is registered under the tag. An entry whose atlas is gone is evicted on the way.</summary>
    public bool ContainsKey(string argTag)
    {
        // A missing tag yields null, which this pattern does not match, so only an entry with a
        // dead atlas is evicted.
        if (this[argTag] is { Atlas: null })
        {
            Forget(argTag);
        }

        return _registeredSpriteAtlases.ContainsKey(argTag);
    }

    public void Add(string? argTag, CinderSpriteAtlasWrapper? argAtlas)
    {
        // A null atlas or an empty tag is ignored without a log entry.
        if (argAtlas is null || string.IsNullOrEmpty(argTag))
        {
            return;
        }

        // ContainsKey evicts a dead entry first, so a tag whose atlas was unloaded can be
        // registered again.
        if (!ContainsKey(argTag))
        {
            // Stored before any callback runs, so that handlers which look up the tag or the last
            // atlas find this one.
            LastRegisteredAtlas = _registeredSpriteAtlases[argTag] = argAtlas;
            AnswerPendingRequests(argTag, argAtlas);
            OnAtlasRegistered.Invoke(argTag, argAtlas);
        }
        else if (this[argTag] != argAtlas)
        {
            // The first atlas stays registered. Adding the same wrapper again is silent.
            CinderLog.LogErrorFormat("Cannot register atlas {0} because another atlas with the same tag was registered!", argTag);
        }
    }

    public void Add(KeyValuePair<string, CinderSpriteAtlasWrapper> argPair) => Add(argPair.Key, argPair.Value);

    public bool Remove(string argTag) => Remove(argTag, true);

    public bool Remove(string argTag, bool argUnloadAssetBundle)
    {
        var removed = Forget(argTag);
        // The entry is already out of the map, so no lookup can find the wrapper once it is
        // emptied.
        removed?.Dispose(argUnloadAssetBundle);
        return removed is not null;
    }

    /// <summary>Removes the entry and leaves its wrapper to the caller.</summary>
    public bool Remove(KeyValuePair<string, CinderSpriteAtlasWrapper> argPair) => Contains(argPair) && Forget(argPair.Key) is not null;

    public void Clear() => Clear(true);

    public void Clear(bool argUnloadAssetBundles)
    {
        // Walks a copy of the keys, because each Remove changes the map.
        foreach (var tag in Keys.ToArray())
        {
            Remove(tag, argUnloadAssetBundles);
        }
    }

    /// <summary>
    /// Unlike ContainsKey, this does not check that the atlas is alive, so the wrapper's Atlas may
    /// be null.
    /// </summary>
    public bool TryGetValue(string argTag, [MaybeNullWhen(false)] out CinderSpriteAtlasWrapper argAtlas) =>
        _registeredSpriteAtlases.TryGetValue(argTag, out argAtlas);

    public bool Contains(KeyValuePair<string, CinderSpriteAtlasWrapper> argPair) => Pairs.Contains(argPair);

    public void CopyTo(KeyValuePair<string, CinderSpriteAtlasWrapper>[] argArray, int argIndex) => Pairs.CopyTo(argArray, argIndex);

    public IEnumerator<KeyValuePair<string, CinderSpriteAtlasWrapper>> GetEnumerator() => _registeredSpriteAtlases.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private CinderSpriteAtlasWrapper? Forget(string argTag)
    {
        // No earlier atlas takes the place of a removed last one, so graphics without an atlas
        // name find none until the next registration.
        if (_registeredSpriteAtlases.Remove(argTag, out var wrapper) && wrapper == LastRegisteredAtlas)
        {
            LastRegisteredAtlas = null;
        }

        return wrapper;
    }
}
