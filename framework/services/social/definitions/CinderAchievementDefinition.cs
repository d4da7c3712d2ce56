namespace CinderCore.SocialGameServices;

/// <summary>An achievement, which is earned when the player's value reaches the end of its range.</summary>
public class CinderAchievementDefinition : CinderSocialGameServicesDefinition
{
    private const int DEFAULT_POINTS = 5;

    public CinderAchievementDefinition()
    {
    }

    public CinderAchievementDefinition(
        int argID, string argTitle, string argDescription, TargetStyle argStyle, long argMinValue, long argMaxValue, bool argHidden = false, int argPoints = DEFAULT_POINTS)
        : this(argID, argTitle, argDescription, argDescription, AchievementType.Complete, argStyle, argMinValue, argMaxValue, argHidden, argPoints)
    {
    }

    public CinderAchievementDefinition(
        int argID,
        string argTitle,
        string argDescription,
        string argPreEarnedDescription,
        AchievementType argProgressType,
        TargetStyle argStyle,
        long argMinValue,
        long argMaxValue,
        bool argHidden,
        int argPoints)
        : base(argID, argTitle, argDescription, argStyle, argMinValue, argMaxValue) =>
        (PreEarnedDescription, ProgressType, Hidden, Points) = (argPreEarnedDescription, argProgressType, argHidden, argPoints);

    public enum AchievementType
    {
        /// <summary>Shown with a meter.</summary>
        Progressive = 0,

        /// <summary>All or nothing.</summary>
        Complete = 1,
    }

    public AchievementType ProgressType { get; init; } = AchievementType.Complete;

    /// <summary>Shown in place of the description until the achievement is earned.</summary>
    public string PreEarnedDescription { get; init; } = "";

    public bool Hidden { get; init; }

    public int Points { get; init; } = DEFAULT_POINTS;
}
