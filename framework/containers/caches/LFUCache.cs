namespace CinderCore.DataStructures;

/// <summary>A cache that evicts the entry read the fewest times.</summary>
public class LFUCache<CacheKeyType, CacheValueType> : LUCache<CacheKeyType, CacheValueType>
    where CacheKeyType : notnull
{
    public LFUCache(uint argCapacity = DEFAULT_CAPACITY)
        : base(argCapacity)
    {
    }

    protected override LUCacheEntry<CacheValueType> CreateCacheEntry(CacheKeyType argKey, CacheValueType argItem) =>
        new LFUCacheEntry<CacheValueType>(argItem);
}
