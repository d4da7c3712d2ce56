/*
 * Tests values against an interval and translates them between intervals by percentage. Start and
 * End swap the bounds according to the direction, so the conversions need no cases of their own.
 */
namespace CinderCore.DataStructures;

/// <summary>An interval with a direction, which names the end that counts as 100%.</summary>
public readonly record struct Range(float Minimum, float Maximum, Range.RangeDirection Direction)
{
    public static readonly Range Complete = new(-1f, 1f, RangeDirection.TowardsMaximum);
    public static readonly Range Positive = new(0f, 1f, RangeDirection.TowardsMaximum);
    public static readonly Range Negative = new(-1f, 0f, RangeDirection.TowardsMinimum);

    public enum RangeDirection : byte
    {
        TowardsMaximum = 0,
        TowardsMinimum = 1,
    }

    private float Start => Direction == RangeDirection.TowardsMaximum ? Minimum : Maximum;

    private float End => Direction == RangeDirection.TowardsMaximum ? Maximum : Minimum;

    /// <summary>
    /// Both bounds count as inside, and the direction plays no part.
    /// </summary>
    public bool IsWithinRange(float argValue) => Minimum <= argValue && argValue <= Maximum;

    public float GetPercentage(float argValue) => CinderMath.InverseLerp(Start, End, argValue);

    /// <summary>
    /// Directions carry over: from Positive to Negative, 0 stays 0 and 1 becomes -1, because
    /// Negative starts at its maximum.
    /// </summary>
    public float MapToRange(float argValue, Range argOther) => CinderMath.Lerp(argOther.Start, argOther.End, GetPercentage(argValue));
}
