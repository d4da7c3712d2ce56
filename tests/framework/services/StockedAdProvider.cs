/*
 * Stands in for an ad network with a single number, Stock, which the test sets and the ads read
 * back through their provider. An ad is handed out whatever the stock, and asks for it anew at
 * each IsAvailable call. Showing reports success within the call itself, and the stock falls only
 * when CleanUpAfterShown is called.
 */
namespace CinderCore.Tests;

/// <summary>An ad provider whose stock a test sets, and whose ads succeed at once.</summary>
internal sealed class StockedAdProvider(CinderAdProviders argMask) : CinderAdProvider
{
    public override CinderAdProviders Mask => argMask;

    public int Stock { get; set; }

    public int TimesInitialized { get; private set; }

    public override string GetProviderInformation() => $"{(int)Mask}";

    /// <summary>
    /// Parameters and consent are ignored. The count lets a test tell a repeated initialisation
    /// from a single one.
    /// </summary>
    public override void DoInitialize(CinderAdParams? argInitialParams, bool argUserConsentGranted) => (WasInitialized, TimesInitialized) = (true, TimesInitialized + 1);

    /// <summary>
    /// The position means nothing to an interstitial, so it is left at its default.
    /// </summary>
    public override ICinderInterstitialAd GetInterstitialAd(InterstitialType argAdType) => new Ad(this, default);

    public override bool AreBannerAdsSupported() => Stock > 0;

    public override ICinderBannerAd GetBannerAd(CinderBannerAdPosition argPos, Vector2 argBannerAdSize) => new Ad(this, argPos);

    private sealed class Ad(StockedAdProvider argProvider, CinderBannerAdPosition argPosition) : CinderAd, ICinderInterstitialAd, ICinderBannerAd
    {
        private bool _isShowing;

        public InterstitialType InterstitialType => InterstitialType.Video;

        public CinderBannerAdPosition Position => argPosition;

        public int Width => 320;

        public int Height => 100;

        public override bool IsAvailable() => argProvider.Stock > 0;

        public override bool IsShowing() => _isShowing;

        /// <summary>
        /// The showing flag stays untouched, so an interstitial never counts as still on screen.
        /// </summary>
        public void Show(OnInterstitialAdShown? argOnShown) => argOnShown?.Invoke(CinderInterstitialResult.Success);

        public void Show(OnBannerAdShown? argOnShown)
        {
            _isShowing = true;
            argOnShown?.Invoke(CinderBannerAdResult.Success, this);
        }

        public void Hide() => _isShowing = false;

        /// <summary>
        /// One shown ad uses up one of the stock: with a stock of 1, the provider has none
        /// available afterwards, for banners and interstitials alike.
        /// </summary>
        public override void CleanUpAfterShown() => argProvider.Stock--;

        public override void Dispose() => Hide();
    }
}
