using System.Text.Json;

namespace Foxglove;

/// <summary>Turns remote values into the configuration of analytics and ads, and applies it again at every update.</summary>
public sealed class FGRemoteSettings : CinderEngineRemoteSettings
{
    private const float DEFAULT_SECONDS_BETWEEN_ADS = 90f;

    public CinderAnalyticsReporterProfiles? GetAnalyticsProfiles() => Read("analytics_reporter_profiles", new CinderAnalyticsReporterProfiles());

    public CinderAdProviderProfiles? GetAdProfiles() => Read("ad_provider_profiles", new CinderAdProviderProfiles());

    public CinderAdParams GetAdParams() => new(
        Read("ad_params_interstitials", new CinderInterstitialParams { WaitTime = DEFAULT_SECONDS_BETWEEN_ADS }),
        BannerParams: null,
        Read("ad_engine_ad_params", new CinderEngineAdsParams()),
        AdMobParams: null);

    /// <summary>Configures analytics and ads from the values held now, and with the player's consent as it stands.</summary>
    public void ApplyToServices()
    {
        var hasConsent = CinderDataPrivacyManager.Instance.CanCollectDataFromUser();
        CinderAnalyticsManager.Instance.UpdateAvailableServices(GetAnalyticsProfiles(), hasConsent);

        // Parameters first: providers are initialised with them.
        CinderAdManager.Instance.UpdateAdParams(GetAdParams());
        CinderAdManager.Instance.UpdateAvailableServices(GetAdProfiles(), hasConsent);
    }

    protected override void OnRemoteSettingsFetched()
    {
        ApplyToServices();
        FGAdManager.GameInstance.SupportedAdEntryPoints = (FGIntersitialAdEntryPoints)GetInt("ad_entry_points", (int)FGIntersitialAdEntryPoints.AfterGame);
        base.OnRemoteSettingsFetched();
    }

    // An empty or faulty value gives the fallback; "{}" gives the record's own defaults, and "null" no record at all.
    private T? Read<T>(string argKey, T argFallback)
    {
        try
        {
            return GetString(argKey, "") is { Length: > 0 } json ? RecordJson.FromJson<T>(json) : argFallback;
        }
        catch (JsonException exception)
        {
            CinderLog.LogErrorFormat("Ignoring the remote setting \"{0}\": {1}", argKey, exception);
            return argFallback;
        }
    }
}
