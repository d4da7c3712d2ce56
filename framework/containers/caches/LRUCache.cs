namespace CinderCore.DataStructures;

/// <summary>A cache that evicts the entry that has gone unread for longest.</summary>
public class LRUCache<CacheKeyType, CacheValueType> : LUCache<CacheKeyType, CacheValueType>
    where CacheKeyType : notnull
{
    public LRUCache(uint argCapacity = DEFAULT_CAPACITY)
        : base(argCapacity)
    {
    }

    protected override LUCacheEntry<CacheValueType> CreateCacheEntry(CacheKeyType argKey, CacheValueType argItem) =>
        new LRUCacheEntry<CacheValueType>(argItem);
}
