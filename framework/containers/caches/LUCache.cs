namespace CinderCore.DataStructures;

/// <summary>
/// A bounded map that makes room by evicting its least used entry. Adding, clearing and changing the capacity take a
/// lock; a caller that also reads or removes from several threads must serialise those itself.
/// </summary>
public abstract class LUCache<CacheKeyType, CacheValueType>(uint argCapacity)
    where CacheKeyType : notnull
{
    public const uint DEFAULT_CAPACITY = 10;

    private readonly Dictionary<CacheKeyType, LUCacheEntry<CacheValueType>> _cacheMap = new((int)argCapacity);
    private uint _capacity = argCapacity;

    protected LUCache()
        : this(DEFAULT_CAPACITY)
    {
    }

    /// <summary>A key that is already present keeps its value, and does not count as used.</summary>
    public void AddCacheEntry(CacheKeyType argKey, CacheValueType argItem)
    {
        lock (_cacheMap)
        {
            if (Contains(argKey))
            {
                return;
            }

            if (IsFull() && !IsEmpty())
            {
                Remove(FindLeastUsed());
            }

            _cacheMap.Add(argKey, CreateCacheEntry(argKey, argItem));
        }
    }

    public CacheValueType? GetCacheEntry(CacheKeyType argKey) => _cacheMap.TryGetValue(argKey, out var entry) ? entry.GetItem() : default;

    public bool Contains(CacheKeyType argKey) => _cacheMap.ContainsKey(argKey);

    public bool Remove(CacheKeyType argKey) => _cacheMap.Remove(argKey);

    public bool IsFull() => _cacheMap.Count >= _capacity;

    public bool IsEmpty() => _cacheMap.Count == 0;

    public void Clear()
    {
        lock (_cacheMap)
        {
            _cacheMap.Clear();
        }
    }

    public uint GetCapacity() => _capacity;

    /// <summary>Evicts nothing: a cache that is now over its capacity merely stops growing.</summary>
    public void SetCapacity(uint argCapacity)
    {
        lock (_cacheMap)
        {
            _capacity = argCapacity;
        }
    }

    protected abstract LUCacheEntry<CacheValueType> CreateCacheEntry(CacheKeyType argKey, CacheValueType argItem);

    private CacheKeyType FindLeastUsed() =>
        _cacheMap.Aggregate(_cacheMap.Last(), (least, next) => least.Value.CompareTo(next.Value) > 0 ? next : least).Key;
}
