/*
 * Supplies defaults that describe a network without ads. IsInterstitialAdSupported and
 * IsInterstitialAdAvailable both ask GetInterstitialAd, so overriding that one method can serve
 * all three. Banners need two overrides: AreBannerAdsSupported, by which CinderBannerHandler picks
 * a provider, and GetBannerAd, which supplies the banner.
 */
namespace CinderCore;

/// <summary>
/// Adapts one ad network to the ad manager. The base has no ad of any kind; a provider overrides what its network
/// can do.
/// </summary>
public abstract class CinderAdProvider : CinderMonobehaviour, ICinderUserDataHandlerServiceProvider<CinderAdProviders>, ICinderUpdateable, ICinderSystemBackButtonHandler
{
    public abstract CinderAdProviders Mask { get; }

    /// <summary>
    /// CinderAdManager.UpdateAdParams skips a provider while this is false, so an override of
    /// DoInitialize has to set it for later settings to arrive.
    /// </summary>
    public virtual bool WasInitialized { get; protected set; }

    public abstract string GetProviderInformation();

    public virtual void DoInitialize(CinderAdParams? argInitialParams, bool argUserConsentGranted)
    {
    }

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
    }

    /// <summary>
    /// An ad object is enough to count as supported, even if it is not ready to show.
    /// </summary>
    public virtual bool IsInterstitialAdSupported(InterstitialType argAdType) => GetInterstitialAd(argAdType) is not null;

    public virtual bool IsInterstitialAdAvailable(InterstitialType argAdType) => GetInterstitialAd(argAdType)?.IsAvailable() ?? false;

    public virtual void FetchInterstitialAd(InterstitialType argAdType, bool argForceFetch)
    {
    }

    public virtual ICinderInterstitialAd? GetInterstitialAd(InterstitialType argAdType) => null;

    public virtual bool AreBannerAdsSupported() => false;

    public virtual ICinderBannerAd? GetBannerAd(CinderBannerAdPosition argPos, Vector2 argBannerAdSize) => null;

    public virtual void DoReset() => WasInitialized = false;

    public virtual void UpdateAdParams(CinderAdParams? argParams)
    {
    }

    public virtual bool HandleSystemBackButtonPressed() => false;

    public virtual void OnDataPrivacyConsentGranted()
    {
    }

    public virtual void OnDataPrivacyConsentRevoked()
    {
    }
}
