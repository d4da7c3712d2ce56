namespace Kiln;

/// <summary>
/// The room something asks for along one axis: the least, what it would like, and its share of any that is left over.
/// From a single source, a negative value means no opinion.
/// </summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    public static LayoutSize Unstated => new(-1, -1, -1);

    /// <summary>The two side by side.</summary>
    public static LayoutSize operator +(LayoutSize argLeft, LayoutSize argRight) =>
        new(argLeft.Min + argRight.Min, argLeft.Preferred + argRight.Preferred, argLeft.Flexible + argRight.Flexible);

    /// <summary>Room enough for either.</summary>
    public static LayoutSize Max(LayoutSize argLeft, LayoutSize argRight) =>
        new(MathF.Max(argLeft.Min, argRight.Min), MathF.Max(argLeft.Preferred, argRight.Preferred), MathF.Max(argLeft.Flexible, argRight.Flexible));

    public LayoutSize Plus(float argFixed) => new(Min + argFixed, Preferred + argFixed, Flexible);

    /// <summary>This, with its unstated values taken from another.</summary>
    internal LayoutSize Or(LayoutSize argOther) =>
        new(Min < 0 ? argOther.Min : Min, Preferred < 0 ? argOther.Preferred : Preferred, Flexible < 0 ? argOther.Flexible : Flexible);
}
