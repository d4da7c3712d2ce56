/*
 * Builds one CinderEngineInterstitial for each configured placement and decides when the shared ad
 * network may start. DoInitialize makes the ads and then applies consent through SetConsent, the
 * path that later consent changes take too. Losing consent closes IsInterstitialAdAvailable
 * without stopping a network that has started. DoReset disposes the ads and clears the start flag,
 * so a later initialisation can start the network again.
 */
namespace CinderCore;

/// <summary>
/// Serves full-screen ads from the host's ad network, one placement for each kind. Without the player's consent the
/// network is not started and there is no ad.
/// </summary>
public class CinderEngineAdProvider : CinderAdProvider
{
    public const string DEFAULT_INTERSTITIAL_AD_PLACEMENT_ID = "interstitial";
    public const string DEFAULT_VIDEO_AD_PLACEMENT_ID = "video";
    public const string DEFAULT_REWARDED_VIDEO_AD_PLACEMENT_ID = "rewardedVideo";

    // Both by InterstitialType.
    private string[] _placementIDs = [DEFAULT_INTERSTITIAL_AD_PLACEMENT_ID, DEFAULT_VIDEO_AD_PLACEMENT_ID, DEFAULT_REWARDED_VIDEO_AD_PLACEMENT_ID];
    private CinderEngineInterstitial?[]? _interstitialAds;
    private bool _hasConsent;
    private bool _wasNetworkStarted;

    /// <summary>What the network knows the game as.</summary>
    public CinderPlatformSchemeStringsSO? GameID { get; init; }

    public override CinderAdProviders Mask => CinderAdProviders.EngineAds;

    private static IAdNetwork Network => Engine.Host.Services.Ads;

    public override string GetProviderInformation() => $"Engine Ads v.{Network.Version}";

    public override void DoInitialize(CinderAdParams? argInitialParams, bool argUserConsentGranted)
    {
        DisposeInterstitials();
        UpdateAdParams(argInitialParams);
        // The index of an ad is its InterstitialType, so an empty placement must leave a null in
        // its slot. With the ids "interstitial", empty and "rewardedVideo" the slots are ad, null,
        // ad, and the third kind is still found at 2.
        _interstitialAds = [.. _placementIDs.Select((id, type) => string.IsNullOrEmpty(id) ? null : new CinderEngineInterstitial((InterstitialType)type, id))];
        // Must come before SetConsent, which starts the network only when this is set.
        WasInitialized = true;
        SetConsent(argUserConsentGranted);
    }

    /// <summary>New placements apply from the next initialisation on.</summary>
    public override void UpdateAdParams(CinderAdParams? argParams)
    {
        // Parameters without placements leave the current ids in force.
        if (argParams?.EngineParams?.PlacementIDs.Value is { } ids)
        {
            _placementIDs = [ids.InterstitialID, ids.VideoAdID, ids.RewardedVideoID];
        }
    }

    public override bool IsInterstitialAdAvailable(InterstitialType argAdType) => _hasConsent && base.IsInterstitialAdAvailable(argAdType);

    public override ICinderInterstitialAd? GetInterstitialAd(InterstitialType argAdType) => _interstitialAds.GetAtIndexOrDefault((int)argAdType);

    public override void DoReset()
    {
        base.DoReset();
        DisposeInterstitials();
        _wasNetworkStarted = false;
    }

    public override void OnDataPrivacyConsentGranted() => SetConsent(true);

    public override void OnDataPrivacyConsentRevoked() => SetConsent(false);

    private void SetConsent(bool argIsGranted)
    {
        _hasConsent = argIsGranted;
        // The flag keeps a repeated grant from starting the network a second time.
        if (_hasConsent && WasInitialized && !_wasNetworkStarted && Network.IsSupported)
        {
            StartNetwork();
        }
    }

    private void StartNetwork()
    {
        // An empty id leaves _wasNetworkStarted false, so the next grant tries again.
        if (GameID?.Value is not { Length: > 0 } id)
        {
            CinderLog.LogError(CinderAdManager.AD_MANAGER_LOG_CATEGORY, "Empty Game ID provided for Engine Ads!");
            return;
        }

        Network.Start(id);
        _wasNetworkStarted = true;
    }

    private void DisposeInterstitials()
    {
        _interstitialAds?.ForEachLoop(ad => ad?.Dispose());
        _interstitialAds = null;
    }
}
