/*
 * Forwards sign-in and reports to the host's game services, choosing the Google Play id from each
 * pair of platform ids.
 */
namespace CinderCore.SocialGameServices;

/// <summary>The platform of this build. It can sign in silently, and never takes an achievement back.</summary>
public class CinderGPGSSocialGamePlatform : CinderEngineSocialGamePlatform
{
    /// <summary>
    /// The inherited version signs in with silent set to false whatever it is given; this one
    /// passes the flag on.
    /// </summary>
    public override void Authenticate(Action<bool>? argCallback, bool argSilent) => Service.SignIn(argSilent, argCallback);

    public override void ReportAchievementProgress(CinderSocialGamePlatformIDs argIDs, float argProgress, Action<bool>? argCallback) =>
        Service.ReportProgress(argIDs.GooglePlayGameServicesID, argProgress, argCallback);

    public override void ReportLeaderboardScore(CinderSocialGamePlatformIDs argIDs, long argScore, Action<bool>? argCallback) =>
        Service.ReportScore(argIDs.GooglePlayGameServicesID, argScore, argCallback);

    public override bool CanResetAchievements() => false;

    public override void ResetAchievements()
    {
    }
}
