namespace CinderCore.DataStructures;

/// <summary>An entry that remembers when it was made or last read. The one untouched for longest orders first.</summary>
public class LRUCacheEntry<CacheValueType>(CacheValueType argItem) : LUCacheEntry<CacheValueType>(argItem)
{
    // Time is counted in accesses, because a clock ties when they come quickly and can be set back.
    private static long _accessCount;

    private long _timeLastAccessed = Interlocked.Increment(ref _accessCount);

    public override int CompareTo(LUCacheEntry<CacheValueType>? argOther) =>
        argOther is LRUCacheEntry<CacheValueType> other ? _timeLastAccessed.CompareTo(other._timeLastAccessed) : base.CompareTo(argOther);

    public override CacheValueType GetItem()
    {
        _timeLastAccessed = Interlocked.Increment(ref _accessCount);
        return base.GetItem();
    }
}
