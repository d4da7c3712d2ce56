/*
 * Compares keys by their item count and their set of distinct items, and hashes only that set, so
 * that neither order nor the spread of repeats matters.
 */
using System.Collections;

namespace CinderCore.DataStructures;

/// <summary>A key that equals another with as many items and the same distinct ones, whatever their order.</summary>
public sealed class UnorderedCollectionKey(ICollection? argCollection)
    : CollectionKey<ICollection>(argCollection), IEquatable<UnorderedCollectionKey>, IEqualityComparer<UnorderedCollectionKey>
{
    public static bool operator ==(UnorderedCollectionKey? argA, UnorderedCollectionKey? argB) => argA?.Equals(argB) ?? argB is null;

    public static bool operator !=(UnorderedCollectionKey? argA, UnorderedCollectionKey? argB) => !(argA == argB);

    /// <summary>
    /// A null key has a null count, which equals no number, so its items are never read. Repeats
    /// are not matched: 1, 1, 2 equals 1, 2, 2.
    /// </summary>
    public bool Equals(UnorderedCollectionKey? argOther) => Count == argOther?.Count && Items.ToHashSet().SetEquals(argOther.Items);

    public override bool Equals(object? argOther) => Equals(argOther as UnorderedCollectionKey);

    public bool Equals(UnorderedCollectionKey? argA, UnorderedCollectionKey? argB) => argA == argB;

    /// <summary>
    /// Addition ignores order, and Distinct is needed because equal keys may repeat different
    /// items.
    /// </summary>
    public int GetHashCode(UnorderedCollectionKey argKey) =>
        argKey.Items.Distinct().Aggregate(HASH_SEED, (hash, item) => unchecked(hash + HashOf(item)));

    public override int GetHashCode() => GetHashCode(this);
}
