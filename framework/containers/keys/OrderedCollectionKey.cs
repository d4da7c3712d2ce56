/*
 * Compares keys item by item in order and hashes them with a fold over the same order, so equal
 * keys hash alike. The operators, the comparer form and the object form all end in the typed
 * Equals.
 */
using System.Collections;

namespace CinderCore.DataStructures;

/// <summary>A key that equals another with the same items in the same order.</summary>
public sealed class OrderedCollectionKey(IList? argList)
    : CollectionKey<IList>(argList), IEquatable<OrderedCollectionKey>, IEqualityComparer<OrderedCollectionKey>
{
    private const int HASH_FACTOR = 23;

    /// <summary>
    /// With a null left side the call yields null, so two nulls are equal.
    /// </summary>
    public static bool operator ==(OrderedCollectionKey? argA, OrderedCollectionKey? argB) => argA?.Equals(argB) ?? argB is null;

    public static bool operator !=(OrderedCollectionKey? argA, OrderedCollectionKey? argB) => !(argA == argB);

    public bool Equals(OrderedCollectionKey? argOther) => argOther is not null && Items.SequenceEqual(argOther.Items);

    public override bool Equals(object? argOther) => Equals(argOther as OrderedCollectionKey);

    public bool Equals(OrderedCollectionKey? argA, OrderedCollectionKey? argB) => argA == argB;

    /// <summary>
    /// Multiplying makes position count: from seed s, item hashes 1, 2 give 529s + 25, but 2, 1
    /// give 529s + 47.
    /// </summary>
    public int GetHashCode(OrderedCollectionKey argKey) =>
        argKey.Items.Aggregate(HASH_SEED, (hash, item) => unchecked((hash * HASH_FACTOR) + HashOf(item)));

    public override int GetHashCode() => GetHashCode(this);
}
