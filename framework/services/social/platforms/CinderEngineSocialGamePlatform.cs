namespace CinderCore.SocialGameServices;

/// <summary>The base of platforms that are reached through the host's game services.</summary>
public abstract class CinderEngineSocialGamePlatform : CinderSocialGamePlatform
{
    protected static IGameServices Service => Engine.Host.Services.GameServices;

    public override bool IsAuthenticated() => Service.IsSignedIn;

    public override void Authenticate(Action<bool>? argCallback, bool argSilent) => Service.SignIn(argIsSilent: false, argCallback);

    public override void ShowAchievementsUI() => Service.ShowAchievements();

    public override void ShowLeaderboardUI() => Service.ShowLeaderboards();
}
