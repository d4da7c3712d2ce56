namespace CinderCore.DataStructures;

/// <summary>A cached value with a record of its use. The entry that orders first is the one a full cache evicts.</summary>
public abstract class LUCacheEntry<CacheValueType>(CacheValueType argItem) : IComparable<LUCacheEntry<CacheValueType>>
{
    private readonly CacheValueType _item = argItem;

    public virtual int CompareTo(LUCacheEntry<CacheValueType>? argOther) => 0;

    public virtual CacheValueType GetItem() => _item;
}
