namespace CinderCore.SocialGameServices;

/// <summary>What each game-services platform calls one achievement or leaderboard.</summary>
public readonly record struct CinderSocialGamePlatformIDs(string AppleGameCenterID, string GooglePlayGameServicesID);
