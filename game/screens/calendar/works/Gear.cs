using static Foxglove.Art.ProfessorsChallenges;

namespace Foxglove;

/// <summary>A size of gear. All have teeth of one size, so any two mesh.</summary>
/// <param name="Shine">The hub and the highlight, which don't turn with the wheel.</param>
public sealed record Gear(int Teeth, Sprite Wheel, Sprite Shine)
{
    /// <summary>Every gear looks the same again after turning by so many teeth.</summary>
    public const int TEETH_TO_A_SPOKE = 4;

    private const float RADIUS_PER_TOOTH = 4.5f;

    public static Gear Large { get; } = new(24, GearLarge, GearLargeShine);

    public static Gear Medium { get; } = new(16, GearMedium, GearMediumShine);

    public static Gear Small { get; } = new(12, GearSmall, GearSmallShine);

    public static Gear Pinion { get; } = new(8, GearPinion, GearPinionShine);

    /// <summary>From the axle to where it touches a neighbour.</summary>
    public float Radius => Teeth * RADIUS_PER_TOOTH;

    public float DegreesPerTooth => 360f / Teeth;
}
