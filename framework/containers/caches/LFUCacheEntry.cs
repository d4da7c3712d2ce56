/*
 * Ranks a cached value by how many times GetItem was called, which LUCache compares to choose what
 * to evict.
 */
namespace CinderCore.DataStructures;

/// <summary>An entry that counts its reads. Fewer reads order first.</summary>
public class LFUCacheEntry<CacheValueType>(CacheValueType argItem) : LUCacheEntry<CacheValueType>(argItem)
{
    /// <summary>
    /// Starts at 0, because adding an entry does not count as a read.
    /// </summary>
    private uint _frequency;

    public override int CompareTo(LUCacheEntry<CacheValueType>? argOther) =>
        argOther is LFUCacheEntry<CacheValueType> other ? _frequency.CompareTo(other._frequency) : base.CompareTo(argOther);

    public override CacheValueType GetItem()
    {
        _frequency++;
        return base.GetItem();
    }
}
