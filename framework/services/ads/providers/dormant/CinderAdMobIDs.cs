namespace CinderCore;

/// <summary>The ad unit of each kind of ad; by default the samples.</summary>
public class CinderAdMobIDs
{
    public string InterstitialID = CinderAdMobAdProvider.TEST_INTERSTITIAL_ID;
    public string RewardedVideoAdID = CinderAdMobAdProvider.TEST_REWARDED_VIDEO;
    public string BannerAdID = CinderAdMobAdProvider.TEST_BANNER_ID;
}
