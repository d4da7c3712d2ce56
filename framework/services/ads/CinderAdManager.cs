/*
 * Ties the ad providers and handlers into one service. OnCreated builds the handlers,
 * UpdateAdParams gives each its own settings, and DoUpdate ticks the active providers, then the
 * handlers, then the interstitial time-out. DoReset ends the current showing and resets the
 * handlers, which drops their settings, so UpdateAdParams has to run again before they serve ads.
 */
namespace CinderCore;

/// <summary>Owns the ad providers and a handler for each kind of ad, and guards every full-screen ad with a time-out.</summary>
public partial class CinderAdManager
    : CinderUserDataHandlerServiceManager<ICinderAdManager, CinderAdManager, CinderAdProviderProfiles, CinderAdProviderProfile, CinderAdProviders, CinderAdProvider>,
    ICinderAdManager,
    ICinderSystemBackButtonHandler
{
    public static readonly CinderLogCategory AD_MANAGER_LOG_CATEGORY = new("AD MANAGER");

    public CinderAdParams? AdParams { get; private set; }

    public string AdvertisingIndentifier { get; private set; } = "";

    public bool AdvertisingTrackingEnabled { get; private set; }

    public void UpdateAdParams(CinderAdParams argParams)
    {
        AdParams = argParams;
        // Providers that are not yet initialized are passed over here, as InitializeService hands
        // them the stored AdParams, which is null if no settings have come.
        foreach (var provider in ServiceProviders.OfType<CinderAdProvider>().Where(provider => provider.WasInitialized))
        {
            provider.UpdateAdParams(argParams);
        }

        InterstitialHandler?.UpdateAdParams(argParams.InterstitialParams);
        BannerHandler?.UpdateAdParams(argParams.BannerParams);
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        foreach (var provider in _activeServiceProviders)
        {
            provider.DoUpdate(argDeltaTime);
        }

        InterstitialHandler?.DoUpdate(argDeltaTime);
        BannerHandler?.DoUpdate(argDeltaTime);
        // With 0.01 left, a tick of 0.02 leaves -0.01 and times out. After that the first test
        // fails, so a showing times out only once.
        if (_interstitialTimeoutTimer > 0f && (_interstitialTimeoutTimer -= argDeltaTime.WorldDeltaTime) <= 0f)
        {
            OnInterstitialTimedOut();
        }
    }

    public override void DoReset()
    {
        // Drops the waiting callback without calling it, and makes a result that arrives after the
        // reset count as late.
        EndShowing();
        InterstitialHandler?.DoReset();
        BannerHandler?.DoReset();
        base.DoReset();
    }

    /// <summary>
    /// Exists stops at the first provider that handles the press, so those after it do not hear of
    /// it.
    /// </summary>
    public virtual bool HandleSystemBackButtonPressed() => _activeServiceProviders.Exists(provider => provider.HandleSystemBackButtonPressed());

    public virtual void LoadAdvertisingIdentifier()
    {
        if (AdvertisingIndentifier.Length == 0)
        {
            Engine.Host.Services.Ads.RequestIdentifier(OnAdvertisingIdentifierLoaded);
        }
    }

    protected virtual void OnAdvertisingIdentifierLoaded(string argIdentifier, bool argTrackingEnabled, string? argError)
    {
        // On an error the identifier keeps its value, so while that is still empty
        // LoadAdvertisingIdentifier can ask again.
        if (string.IsNullOrEmpty(argError))
        {
            (AdvertisingIndentifier, AdvertisingTrackingEnabled) = (argIdentifier, argTrackingEnabled);
        }
        else
        {
            CinderLog.LogError(AD_MANAGER_LOG_CATEGORY, argError);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        InterstitialHandler = CreateInterstitialHandler();
        BannerHandler = CreateBannerHandler();
    }

    protected override void InitializeService(CinderAdProvider argService, bool argDataConsentGranted) => argService.DoInitialize(AdParams, argDataConsentGranted);
}
