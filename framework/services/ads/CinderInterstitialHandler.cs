/*
 * Finds a provider for the wanted type of ad, checks the limits and follows the ad until its
 * result comes. FindProvider leaves the type in _adTypeToCheck, because DoesHaveAdAvailable, which
 * the base class calls during its search, is given only a provider. OnAdServed updates the count,
 * time and triggers that ShouldAdBeShown holds against the limits.
 */
using static CinderCore.CinderInterstitialParams;

namespace CinderCore;

/// <summary>Serves full-screen ads, no more often than their limits allow. A skipped ad counts as served.</summary>
public class CinderInterstitialHandler : CinderAdHandler<CinderInterstitialParams>
{
    public const string INTERSTITIAL_INFORMATION_STRING = "Last Ad Provider: [{0}] | Last Time Ad Shown {1}";

    private ICinderInterstitialAd? _activeInterstitial;
    private InterstitialType _adTypeToCheck;
    private int _numShowings;

    /// <summary>The chances to show an ad since the last one; the game counts them, for the frequency limit.</summary>
    public int NumTriggersSinceLastInterstitial { get; set; }

    public bool IsInterstitialAdShowing() => _activeInterstitial?.IsShowing() ?? false;

    public bool IsInterstitialAdAvailable(IReadOnlyList<CinderAdProvider> argProviders, InterstitialType argAdType) =>
        FindProvider(argProviders, argAdType) is not null;

    /// <summary>
    /// With a Frequency of 3, two triggers are too few and the third lets an ad through. The
    /// default of -1 passes for any count from 0 up. A reset sets LastTimeAdShown to now, so
    /// WaitTime then runs from the reset.
    /// </summary>
    public override bool ShouldAdBeShown() =>
        base.ShouldAdBeShown()
        && _servingParams is { } limits
        && Passes(AdLimiter.SessionLimit, limits.MaxInSession == UNLIMITED_AD_FREQUENCY || NumAdsShownInSession < limits.MaxInSession)
        && Passes(AdLimiter.Triggers, NumTriggersSinceLastInterstitial >= limits.Frequency)
        && Passes(AdLimiter.Time, limits.WaitTime < 0f || (Clock.UtcNow - LastTimeAdShown).TotalSeconds >= limits.WaitTime);

    public virtual void ShowInterstitialAd(IReadOnlyList<CinderAdProvider> argProviders, InterstitialType argAdType, OnInterstitialAdShown? argOnAdShown)
    {
        if (FindProvider(argProviders, argAdType) is not { } provider || !ShouldAdBeShown() || provider.GetInterstitialAd(argAdType) is not { } ad)
        {
            argOnAdShown?.Invoke(CinderInterstitialResult.Failed);
            return;
        }

        var showing = ++_numShowings;
        (_lastAdProvider, _activeInterstitial) = (provider, ad);
        ad.Show(result =>
        {
            if (result != CinderInterstitialResult.Failed)
            {
                OnAdServed();
            }

            ad.CleanUpAfterShown();
            // If ad 2 has begun when the result of ad 1 arrives, _activeInterstitial belongs to ad
            // 2 and has to stay.
            if (showing == _numShowings)
            {
                _activeInterstitial = null;
            }

            // The next ad of this type is requested once the shown one is cleaned up, and before
            // the caller hears the result.
            provider.FetchInterstitialAd(argAdType, false);
            argOnAdShown?.Invoke(result);
        });
    }

    /// <summary>
    /// NumAdsShownInSession is not cleared, so the session limit goes on counting across resets.
    /// </summary>
    public override void DoReset()
    {
        base.DoReset();
        _activeInterstitial = null;
        NumTriggersSinceLastInterstitial = 0;
    }

    public override string GetInformationString() => DescribeLastAd(INTERSTITIAL_INFORMATION_STRING);

    protected override bool DoesHaveAdAvailable(CinderAdProvider argProvider) => argProvider.IsInterstitialAdAvailable(_adTypeToCheck);

    protected override void OnAdServed()
    {
        base.OnAdServed();
        NumTriggersSinceLastInterstitial = 0;
    }

    /// <summary>
    /// A limit that is exceeded blocks the ad only if its flag is set; AllLimits contains each
    /// flag's bit. ShouldAdBeShown has to test _servingParams for null before it calls this.
    /// </summary>
    private bool Passes(AdLimiter argLimiter, bool argIsWithinLimit) => argIsWithinLimit || !_servingParams!.Limiter.HasFlag(argLimiter);

    private CinderAdProvider? FindProvider(IReadOnlyList<CinderAdProvider> argProviders, InterstitialType argAdType)
    {
        _adTypeToCheck = argAdType;
        return GetProviderWithAvailableAd(argProviders);
    }
}
