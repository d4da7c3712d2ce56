namespace CinderCore;

/// <summary>The placement of each kind of full-screen ad; an empty one switches that kind off.</summary>
public class CinderEngineAdPlacementIDs
{
    public string InterstitialID = CinderEngineAdProvider.DEFAULT_INTERSTITIAL_AD_PLACEMENT_ID;
    public string VideoAdID = CinderEngineAdProvider.DEFAULT_VIDEO_AD_PLACEMENT_ID;
    public string RewardedVideoID = CinderEngineAdProvider.DEFAULT_REWARDED_VIDEO_AD_PLACEMENT_ID;
}
