/*
 * Answers each request itself without reaching any service. The manager treats this type like a
 * missing platform, so its Authenticate refuses before calling in here.
 */
namespace CinderCore.SocialGameServices;

/// <summary>Stands for having no platform: every request fails.</summary>
public class CinderDummySocialGamePlatform : CinderSocialGamePlatform
{
    public override bool IsAuthenticated() => false;

    /// <summary>
    /// The callback runs before this method returns, so a caller that waits for an answer still
    /// gets one.
    /// </summary>
    public override void Authenticate(Action<bool>? argCallback, bool argSilent) => argCallback?.Invoke(false);

    public override void ReportAchievementProgress(CinderSocialGamePlatformIDs argIDs, float argProgress, Action<bool>? argCallback) => argCallback?.Invoke(false);

    public override void ReportLeaderboardScore(CinderSocialGamePlatformIDs argIDs, long argScore, Action<bool>? argCallback) => argCallback?.Invoke(false);

    public override bool CanResetAchievements() => false;

    public override void ShowAchievementsUI()
    {
    }

    public override void ShowLeaderboardUI()
    {
    }

    public override void ResetAchievements()
    {
    }
}
