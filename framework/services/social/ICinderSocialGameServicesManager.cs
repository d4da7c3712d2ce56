namespace CinderCore.SocialGameServices;

/// <summary>Keeps the player's achievements and scores, by the ids of their definitions.</summary>
public interface ICinderSocialGameServicesManager : ICinderMonoManager
{
    CinderSocialGameServicesDefinitions Definitions { get; set; }

    CinderSocialGamePlatform? SocialGamePlatform { get; }

    /// <summary>Signs in. After three failures in a row only a forced attempt still reaches the platform.</summary>
    void Authenticate(Action<bool>? argOnAuthenticatedCB, bool argSilent, bool argForceAuthenticate);

    CinderAchievementDefinition? GetAchievementDefinition(int argAchievementID);

    List<CinderAchievementDefinition> GetAchievementDefinitions();

    CinderAchievement? GetUserAchievement(int argAchievementID);

    List<CinderAchievement> GetUserAchievements();

    /// <summary>In percent.</summary>
    float GetAchievementProgress(int argAchievementID);

    /// <returns>True when this very value earned the achievement.</returns>
    bool UpdateAchievement(long argValue, int argAchievementID);

    void UpdateAchievements(long argValue, params int[] argAchievementIDs);

    void SetAchievementsAsCompleted(params int[]? argAchievementIDs);

    bool IsAchievementComplete(int argAchievementID);

    int GetNumCompletedAchievements();

    void ResetUserAchievements();

    List<CinderLeaderboardDefinition> GetLeaderboardDefinitions();

    CinderLeaderboardDefinition? GetLeaderboardDefinition(int argLeaderboardID);

    List<CinderLeaderboardScore> GetUserLeaderboardScores();

    CinderLeaderboardScore? GetUserLeaderboardScore(int argLeaderboardID);

    /// <returns>True for the player's first score, and for a better one.</returns>
    bool UpdateScore(long argScore, int argLeadboardID);

    void ResetLeaderboardScores();

    /// <summary>Sends the platform everything, including what changed while the player was signed out.</summary>
    void ReportAll();

    string GetUserDataSaveString();

    void LoadFromUserDataSaveString(string? argSaveString);
}
