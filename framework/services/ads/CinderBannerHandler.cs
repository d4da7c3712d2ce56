/*
 * Keeps at most one banner in _activeBannerAd and reuses it while the requested position stays the
 * same. A request for the other position disposes of the old banner before a provider is asked for
 * a new one. Hiding keeps the banner for reuse, while disposing or resetting lets it go.
 */
namespace CinderCore;

/// <summary>Serves banners, one at a time.</summary>
public class CinderBannerHandler : CinderAdHandler<CinderBannerAdParams>
{
    public const string BANNER_INFORMATION_STRING = "Last Banner Provider: [{0}] | Last Time Banner Shown [{1}]";

    public static readonly Vector2 BANNER_SIZE = new(320f, 100f);

    private ICinderBannerAd? _activeBannerAd;

    /// <summary>
    /// A banner already held counts as available, even when hidden, without asking the providers.
    /// </summary>
    public bool IsBannerAdAvailable(IReadOnlyList<CinderAdProvider> argProviders) =>
        _activeBannerAd is not null || GetProviderWithAvailableAd(argProviders) is not null;

    public bool IsBannerAdShowing() => _activeBannerAd?.IsShowing() ?? false;

    public virtual void ShowBannerAd(IReadOnlyList<CinderAdProvider> argProviders, CinderBannerAdPosition argPosition, OnBannerAdShown? argOnShown)
    {
        if (!ShouldAdBeShown())
        {
            argOnShown?.Invoke(CinderBannerAdResult.Failed, null);
        }
        else if (_activeBannerAd?.Position == argPosition)
        {
            // With no banner held, the comparison above is false, so this is never reached with
            // null. Showing a held banner again does not call OnAdServed, so the count and the
            // time of the last ad stay as they were.
            _activeBannerAd.Show(argOnShown);
        }
        else
        {
            DisposeBannerAd();
            ShowNewBannerAd(argProviders, argPosition, argOnShown);
        }
    }

    public void HideBannerAd() => _activeBannerAd?.Hide();

    public void DisposeBannerAd()
    {
        _activeBannerAd?.CleanUpAfterShown();
        _activeBannerAd?.Dispose();
        // Clearing the field makes a second call do nothing and sends the next request to a
        // provider.
        _activeBannerAd = null;
    }

    public override void DoReset()
    {
        base.DoReset();
        DisposeBannerAd();
    }

    public override string GetInformationString() => DescribeLastAd(BANNER_INFORMATION_STRING);

    /// <summary>
    /// Asks only whether the network has banners at all. That none can be had now shows later, when
    /// GetBannerAd returns null.
    /// </summary>
    protected override bool DoesHaveAdAvailable(CinderAdProvider argProvider) => argProvider.AreBannerAdsSupported();

    private void ShowNewBannerAd(IReadOnlyList<CinderAdProvider> argProviders, CinderBannerAdPosition argPosition, OnBannerAdShown? argOnShown)
    {
        var provider = GetProviderWithAvailableAd(argProviders);
        _activeBannerAd = provider?.GetBannerAd(argPosition, BANNER_SIZE);
        if (_activeBannerAd is null)
        {
            argOnShown?.Invoke(CinderBannerAdResult.Failed, null);
            return;
        }

        _lastAdProvider = provider;
        _activeBannerAd.Show((result, banner) =>
        {
            if (result == CinderBannerAdResult.Success)
            {
                OnAdServed();
            }

            argOnShown?.Invoke(result, banner);
        });
    }
}
