/*
 * Passes full-screen ad requests to InterstitialHandler and pairs each with a time-out.
 * ShowInterstitialAd stores the callback, takes a new showing number and starts the timer, which
 * DoUpdate counts down. Whichever comes first, the result or the time-out, leads to
 * HandleInterstitialShown, which moves the number on so that the other no longer reaches the
 * caller.
 */
namespace CinderCore;

public partial class CinderAdManager
{
    public const float MAX_INTERSTITIAL_AD_SHOW_DURATION = 10f;

    private OnInterstitialAdShown? _pendingOnInterstitialShownCB;
    private float _interstitialTimeoutTimer;

    // Moves on whenever a showing begins or ends, so that a result can tell whether anyone still waits for it.
    private int _currentShowing;

    public CinderInterstitialHandler? InterstitialHandler { get; private set; }

    public bool IsInterstitialAdAvailable(InterstitialType argAdType) => InterstitialHandler?.IsInterstitialAdAvailable(_activeServiceProviders, argAdType) ?? false;

    public bool IsInterstitialAdShowing() => InterstitialHandler?.IsInterstitialAdShowing() ?? false;

    public virtual bool ShouldShowInterstitialAd() => InterstitialHandler?.ShouldAdBeShown() ?? false;

    public virtual string GetInterstitialInformationString() => InterstitialHandler?.GetInformationString() ?? "";

    public virtual void ShowInterstitialAd(InterstitialType argAdType, OnInterstitialAdShown? argOnAdShown)
    {
        _pendingOnInterstitialShownCB = argOnAdShown;
        if (InterstitialHandler is null)
        {
            HandleInterstitialShown(CinderInterstitialResult.Failed);
            return;
        }

        // The lambda keeps this number. If it is 5 and a time-out moves _currentShowing to 6, the
        // result that comes later no longer matches.
        var showing = ++_currentShowing;
        // Set before the handler is called, since the handler may answer within the call. Started
        // afterwards, the timer would run on for an ad that has already ended.
        _interstitialTimeoutTimer = GetInterstitialTimeoutDuration();
        InterstitialHandler.ShowInterstitialAd(_activeServiceProviders, argAdType, result =>
        {
            if (showing == _currentShowing)
            {
                HandleInterstitialShown(result);
            }
            else
            {
                HandleLateInterstitialResult(result);
            }
        });
    }

    protected virtual CinderInterstitialHandler? CreateInterstitialHandler() => new();

    protected virtual float GetInterstitialTimeoutDuration() => MAX_INTERSTITIAL_AD_SHOW_DURATION;

    protected virtual void OnInterstitialTimedOut() => HandleInterstitialShown(CinderInterstitialResult.Failed);

    protected virtual void HandleInterstitialShown(CinderInterstitialResult argResult)
    {
        // The state is cleared before the callback runs, because the callback may request another
        // ad, whose own callback and timer would otherwise be wiped.
        var waiting = _pendingOnInterstitialShownCB;
        EndShowing();
        waiting?.Invoke(argResult);
    }

    /// <summary>Hears the result of an ad that had already been given up on.</summary>
    protected virtual void HandleLateInterstitialResult(CinderInterstitialResult argResult)
    {
    }

    private void EndShowing()
    {
        _currentShowing++;
        _interstitialTimeoutTimer = 0f;
        _pendingOnInterstitialShownCB = null;
    }
}
