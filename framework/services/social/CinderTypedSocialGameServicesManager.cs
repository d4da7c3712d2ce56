/*
 * Translates enumeration members into integer ids and passes them to the inherited methods,
 * keeping no state of its own. The calls land on the virtual overloads by id, so a game that
 * overrides one of those changes the typed call as well. Enumeration values must therefore match
 * the ids in the definitions; a member without a definition behaves like an unknown id.
 */
namespace CinderCore.SocialGameServices;

/// <summary>Lets a game address its achievements and leaderboards by its own two enumerations, whose values are the ids.</summary>
public abstract class CinderTypedSocialGameServicesManager<SocialManagerType, AchievementEnum, LeaderboardEnum> : CinderSocialGameServicesManager<SocialManagerType>
    where SocialManagerType : CinderSocialGameServicesManager<SocialManagerType>
    where AchievementEnum : struct, Enum
    where LeaderboardEnum : struct, Enum
{
    public CinderAchievement? GetUserAchievement(AchievementEnum argAchievement) => GetUserAchievement(IdOf(argAchievement));

    public CinderAchievementDefinition? GetAchievementDefinition(AchievementEnum argAchievement) => GetAchievementDefinition(IdOf(argAchievement));

    public float GetPercentageComplete(AchievementEnum argAchievement) => GetAchievementProgress(argAchievement);

    public float GetAchievementProgress(AchievementEnum argAchievement) => GetAchievementProgress(IdOf(argAchievement));

    public bool UpdateAchievement(long argValue, AchievementEnum argAchievement) => UpdateAchievement(argValue, IdOf(argAchievement));

    public void UpdateAchievements(long argValue, params AchievementEnum[] argAchievements) => UpdateAchievements(argValue, Array.ConvertAll(argAchievements, IdOf));

    /// <summary>
    /// Array.ConvertAll throws on a null array, so null is turned into an empty one and completes
    /// nothing.
    /// </summary>
    public void SetAchievementsAsCompleted(params AchievementEnum[]? argAchievements) => SetAchievementsAsCompleted(Array.ConvertAll(argAchievements ?? [], IdOf));

    public bool IsAchievementComplete(AchievementEnum argAchievement) => IsAchievementComplete(IdOf(argAchievement));

    public CinderLeaderboardDefinition? GetLeaderboardDefinition(LeaderboardEnum argLeaderboard) => GetLeaderboardDefinition(IdOf(argLeaderboard));

    public CinderLeaderboardScore? GetUserLeaderboardScore(LeaderboardEnum argLeaderboard) => GetUserLeaderboardScore(IdOf(argLeaderboard));

    /// <summary>
    /// Takes an int and widens it; a score beyond the int range has to go through the overload by
    /// id, which takes a long.
    /// </summary>
    public bool UpdateScore(int argScore, LeaderboardEnum argLeaderboard) => UpdateScore((long)argScore, IdOf(argLeaderboard));

    /// <summary>
    /// Convert.ToInt32 reads the member's underlying number and throws an OverflowException if an
    /// enumeration with a wider base type holds one outside the int range.
    /// </summary>
    private static int IdOf<EnumType>(EnumType argValue)
        where EnumType : struct, Enum => Convert.ToInt32(argValue);
}
