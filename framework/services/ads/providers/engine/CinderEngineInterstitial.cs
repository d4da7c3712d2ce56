namespace CinderCore;

/// <summary>One placement of the host's ad network. Each showing answers at most once, and none after disposal.</summary>
public class CinderEngineInterstitial(InterstitialType argAdType, string argAdPlacementID) : CinderAd, ICinderInterstitialAd
{
    private readonly string _adPlacementID = argAdPlacementID;
    private bool _isDisposed;

    public InterstitialType InterstitialType => argAdType;

    private static IAdNetwork Network => Engine.Host.Services.Ads;

    public void Show(OnInterstitialAdShown? argOnShown)
    {
        if (!Network.IsSupported)
        {
            argOnShown?.Invoke(CinderInterstitialResult.Failed);
            return;
        }

        // The callback belongs to this showing alone, so a late outcome can't be taken for a newer one's.
        var pending = argOnShown;
        Network.Show(_adPlacementID, outcome =>
        {
            if (!_isDisposed)
            {
                Interlocked.Exchange(ref pending, null)?.Invoke(ResultOf(outcome));
            }
        });
    }

    public override bool IsShowing() => Network.IsShowing;

    public override bool IsAvailable() => Network.IsSupported && Network.IsReady(_adPlacementID);

    // The network reloads a placement by itself.
    public override void CleanUpAfterShown()
    {
    }

    public override void Dispose() => _isDisposed = true;

    private static CinderInterstitialResult ResultOf(AdOutcome argOutcome) => argOutcome switch
    {
        AdOutcome.Finished => CinderInterstitialResult.Success,
        AdOutcome.Skipped => CinderInterstitialResult.Skipped,
        _ => CinderInterstitialResult.Failed,
    };
}
