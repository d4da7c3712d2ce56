/*
 * Pairs a frame's length on two clocks in one immutable value, so that arithmetic and comparison
 * treat both clocks alike. Each arithmetic operator works on the two components separately and
 * returns a new value. The equality operators and the untyped Equals end in the typed Equals, so a
 * change there changes them all.
 */
namespace CinderCore;

/// <summary>The seconds that one frame took, on the world clock and on the game clock.</summary>
public readonly struct CinderTime(float argWorldDT, float argGameDT) : IEquatable<CinderTime>
{
    public static readonly CinderTime ZERO = new(0f, 0f);

    public CinderTime(CinderTime argTimeToCopy)
        : this(argTimeToCopy.WorldDeltaTime, argTimeToCopy.GameDeltaTime)
    {
    }

    public float WorldDeltaTime { get; } = argWorldDT;

    public float GameDeltaTime { get; } = argGameDT;

    public static CinderTime operator *(CinderTime argTime, float argScale) =>
        new(argTime.WorldDeltaTime * argScale, argTime.GameDeltaTime * argScale);

    /// <summary>
    /// Float division does not throw on a scale of 0: 0.5 / 0 gives infinity and 0 / 0 gives NaN.
    /// </summary>
    public static CinderTime operator /(CinderTime argTime, float argScale) =>
        new(argTime.WorldDeltaTime / argScale, argTime.GameDeltaTime / argScale);

    /// <summary>
    /// The remainder keeps the sign of the time: 2.5 % 1 is 0.5, and -2.5 % 1 is -0.5.
    /// </summary>
    public static CinderTime operator %(CinderTime argTime, float argScale) =>
        new(argTime.WorldDeltaTime % argScale, argTime.GameDeltaTime % argScale);

    public static CinderTime operator +(CinderTime argLeft, CinderTime argRight) =>
        new(argLeft.WorldDeltaTime + argRight.WorldDeltaTime, argLeft.GameDeltaTime + argRight.GameDeltaTime);

    public static CinderTime operator -(CinderTime argLeft, CinderTime argRight) =>
        new(argLeft.WorldDeltaTime - argRight.WorldDeltaTime, argLeft.GameDeltaTime - argRight.GameDeltaTime);

    public static bool operator ==(CinderTime argLeft, CinderTime argRight) => argLeft.Equals(argRight);

    public static bool operator !=(CinderTime argLeft, CinderTime argRight) => !argLeft.Equals(argRight);

    /// <summary>
    /// Compares exactly, with no tolerance, so two sums that differ only by rounding are unequal.
    /// </summary>
    public bool Equals(CinderTime argOther) =>
        WorldDeltaTime == argOther.WorldDeltaTime && GameDeltaTime == argOther.GameDeltaTime;

    public override bool Equals(object? argOther) => argOther is CinderTime other && Equals(other);

    public override int GetHashCode() => WorldDeltaTime.GetHashCode() ^ GameDeltaTime.GetHashCode();
}
