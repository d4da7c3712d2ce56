namespace CinderCore;

/// <summary>Everything that configures ads. A kind of ad whose parameters are absent is not served.</summary>
public record CinderAdParams(
    CinderInterstitialParams? InterstitialParams,
    CinderBannerAdParams? BannerParams,
    CinderEngineAdsParams? EngineParams,
    CinderAdMobParams? AdMobParams);
