/*
 * Describes a leaderboard purely through the shared definition, adding only a different default
 * maximum.
 */
namespace CinderCore.SocialGameServices;

/// <summary>A leaderboard, on which the player's best score stands.</summary>
public class CinderLeaderboardDefinition : CinderSocialGameServicesDefinition
{
    /// <summary>
    /// Replaces the inherited default of long.MaxValue; an object initializer runs later and can
    /// still set another.
    /// </summary>
    public CinderLeaderboardDefinition() => MaxValue = int.MaxValue;

    public CinderLeaderboardDefinition(int argID, string argTitle, string argDescription, TargetStyle argStyle, long argMinValue, long argMaxValue)
        : base(argID, argTitle, argDescription, argStyle, argMinValue, argMaxValue)
    {
    }
}
