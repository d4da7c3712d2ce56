namespace CinderCore;

/// <summary>The kinds of full-screen ad.</summary>
public enum InterstitialType
{
    Interstitial = 0,
    Video = 1,
    RewardedVideo = 2,
    Total = 3,
}
