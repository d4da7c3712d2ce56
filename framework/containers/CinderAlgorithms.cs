/*
 * Exposes a type's own CompareTo as static methods, for ascending and descending order.
 */
namespace CinderCore.Algorithms;

/// <summary>Comparisons to hand to a sort.</summary>
public static class CinderAlgorithms
{
    public static int Compare<ComparingType>(ComparingType argA, ComparingType argB)
        where ComparingType : IComparable<ComparingType> => argA.CompareTo(argB);

    /// <summary>
    /// Negating makes 1 against 2 positive, while ties stay 0.
    /// </summary>
    public static int ReverseCompare<ComparingType>(ComparingType argA, ComparingType argB)
        where ComparingType : IComparable<ComparingType> => -Compare(argA, argB);
}
