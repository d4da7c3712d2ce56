/*
 * Holds two replaceable items and gives the pair value equality. Both operators and the untyped
 * Equals lead to the virtual typed Equals, so an override of that one governs them all.
 */
namespace CinderCore.DataStructures;

/// <summary>A mutable pair that compares by its items.</summary>
public class CinderTuple<TupleType1, TupleType2>(TupleType1 argItem1, TupleType2 argItem2) : IEquatable<CinderTuple<TupleType1, TupleType2>>
{
    public TupleType1 Item1 { get; set; } = argItem1;

    public TupleType2 Item2 { get; set; } = argItem2;

    /// <summary>
    /// A null left side skips Equals and equals only a null right side.
    /// </summary>
    public static bool operator ==(CinderTuple<TupleType1, TupleType2>? argLeft, CinderTuple<TupleType1, TupleType2>? argRight) =>
        argLeft?.Equals(argRight) ?? argRight is null;

    public static bool operator !=(CinderTuple<TupleType1, TupleType2>? argLeft, CinderTuple<TupleType1, TupleType2>? argRight) =>
        !(argLeft == argRight);

    public virtual bool Equals(CinderTuple<TupleType1, TupleType2>? argOther) =>
        argOther is not null
        && EqualityComparer<TupleType1>.Default.Equals(Item1, argOther.Item1)
        && EqualityComparer<TupleType2>.Default.Equals(Item2, argOther.Item2);

    public override bool Equals(object? argOther) => Equals(argOther as CinderTuple<TupleType1, TupleType2>);

    /// <summary>
    /// Order counts: for integers (1, 2) gives (391 + 1) * 23 + 2 = 9018, but (2, 1) gives 9040. A
    /// null item adds 0. Changing an item changes the hash.
    /// </summary>
    public override int GetHashCode() => unchecked((((17 * 23) + (Item1?.GetHashCode() ?? 0)) * 23) + (Item2?.GetHashCode() ?? 0));

    public override string ToString() => $"<{Item1}, {Item2}>";
}
