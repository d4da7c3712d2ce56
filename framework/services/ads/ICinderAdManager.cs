namespace CinderCore;

/// <summary>Shows the game's ads, from whichever active provider has one.</summary>
public interface ICinderAdManager : ICinderMonoManager
{
    CinderInterstitialHandler? InterstitialHandler { get; }

    CinderBannerHandler? BannerHandler { get; }

    CinderAdParams? AdParams { get; }

    string AdvertisingIndentifier { get; }

    bool AdvertisingTrackingEnabled { get; }

    bool IsInterstitialAdAvailable(InterstitialType argAdType);

    bool IsInterstitialAdShowing();

    /// <summary>The callback runs once, also when there is no ad or the provider never answers.</summary>
    void ShowInterstitialAd(InterstitialType argAdType, OnInterstitialAdShown? argOnAdShown);

    /// <summary>Whether the limits allow a full-screen ad now.</summary>
    bool ShouldShowInterstitialAd();

    bool IsBannerAdAvailable();

    void ShowBannerAd(CinderBannerAdPosition argPosition, OnBannerAdShown? argOnShown);

    bool IsBannerAdShowing();

    void HideBannerAd();

    void DisposeBannerAd();

    string GetInterstitialInformationString();

    string GetBannerInformationString();

    void UpdateAdParams(CinderAdParams argParams);

    void LoadAdvertisingIdentifier();
}
