namespace CinderCore.DataStructures;

/// <summary>A mutable pair of integers.</summary>
public class CinderIntTuple(int argItem1, int argItem2) : CinderTuple<int, int>(argItem1, argItem2)
{
    public CinderIntTuple()
        : this(0, 0)
    {
    }
}
