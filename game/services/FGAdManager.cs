namespace Foxglove;

/// <summary>Knows at which points of the game's flow an ad may appear, and reports every result to analytics.</summary>
public sealed class FGAdManager : CinderAdManager
{
    public static FGAdManager GameInstance => (FGAdManager)Instance;

    public FGIntersitialAdEntryPoints SupportedAdEntryPoints { get; set; } = FGIntersitialAdEntryPoints.AfterGame;

    /// <summary>To be asked once on reaching a point: each supported one counts as a chance towards the frequency limit.</summary>
    public bool CanShowAdInPoint(FGIntersitialAdEntryPoints argEntryPoint)
    {
        if (!SupportedAdEntryPoints.HasFlag(argEntryPoint))
        {
            return false;
        }

        InterstitialHandler?.NumTriggersSinceLastInterstitial += 1;
        return ShouldShowInterstitialAd();
    }

    protected override void HandleInterstitialShown(CinderInterstitialResult argResult)
    {
        base.HandleInterstitialShown(argResult);
        Report(argResult);
    }

    protected override void HandleLateInterstitialResult(CinderInterstitialResult argResult) => Report(argResult);

    private static void Report(CinderInterstitialResult argResult) => CinderAnalyticsManager.Instance.LogEvent(
        FGAnalyticsManager.INTERSTITIAL_AD_SHOWN, FGAnalyticsManager.INTERSTITIAL_AD_SHOW_RESULT_VALUE, argResult.ToString());
}
