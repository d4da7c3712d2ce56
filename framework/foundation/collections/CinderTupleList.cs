namespace CinderCore.DataStructures;

/// <summary>A list of pairs, which converts to a map from each first item to the set of its second items.</summary>
public class CinderTupleList<TupleType1, TupleType2> : List<CinderTuple<TupleType1, TupleType2>>
    where TupleType1 : notnull
{
    public CinderTupleList(IEnumerable<CinderTuple<TupleType1, TupleType2>> argTuples)
        : base(argTuples)
    {
    }

    public CinderTupleList(params CinderTuple<TupleType1, TupleType2>[] argTuples)
        : base(argTuples)
    {
    }

    public static implicit operator Dictionary<TupleType1, HashSet<TupleType2>>(CinderTupleList<TupleType1, TupleType2> argList) =>
        argList.GroupBy(tuple => tuple.Item1, tuple => tuple.Item2).ToDictionary(group => group.Key, group => group.ToHashSet());

    public void Add(TupleType1 argItem1, TupleType2 argItem2) => Add(new CinderTuple<TupleType1, TupleType2>(argItem1, argItem2));
}
