/*
 * Holds the authored data that records are clamped to and measured against. The style decides
 * which end of the range is the start and which the target.
 */
namespace CinderCore.SocialGameServices;

/// <summary>What achievements and leaderboards share: names, and a range that the player's value moves through in one direction.</summary>
public class CinderSocialGameServicesDefinition
{
    public CinderSocialGameServicesDefinition()
    {
    }

    public CinderSocialGameServicesDefinition(int argID, string argTitle, string argDescription, TargetStyle argStyle, long argMinValue, long argMaxValue) =>
        (ID, Title, Description, ValueStyle, MinValue, MaxValue) = (argID, argTitle, argDescription, argStyle, argMinValue, argMaxValue);

    public enum TargetStyle
    {
        Bigger = 0,
        Smaller = 1,
    }

    public int ID { get; init; }

    public CinderSocialGamePlatformIDs PlatformIDs { get; init; }

    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    public TargetStyle ValueStyle { get; init; }

    public long MinValue { get; init; }

    public long MaxValue { get; init; } = long.MaxValue;

    /// <summary>
    /// New records begin here. For a range of 10 to 60, Bigger starts at 10 and aims for 60, while
    /// Smaller starts at 60 and aims for 10.
    /// </summary>
    public long StartValue => ValueStyle == TargetStyle.Bigger ? MinValue : MaxValue;

    public long TargetValue => ValueStyle == TargetStyle.Smaller ? MinValue : MaxValue;
}
