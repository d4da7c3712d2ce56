namespace CinderCore.SocialGameServices;

/// <summary>Adapts one game-services platform: sign-in, reports, and its own screens.</summary>
public abstract class CinderSocialGamePlatform
{
    public abstract bool IsAuthenticated();

    public abstract void Authenticate(Action<bool>? argCallback, bool argSilent);

    /// <param name="argProgress">In percent; 100 earns the achievement.</param>
    public abstract void ReportAchievementProgress(CinderSocialGamePlatformIDs argIDs, float argProgress, Action<bool>? argCallback);

    public abstract void ShowAchievementsUI();

    public abstract void ReportLeaderboardScore(CinderSocialGamePlatformIDs argIDs, long argScore, Action<bool>? argCallback);

    public abstract void ShowLeaderboardUI();

    public abstract bool CanResetAchievements();

    public abstract void ResetAchievements();
}
