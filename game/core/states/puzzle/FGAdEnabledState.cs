namespace Foxglove;

/// <summary>A moment at which the screen goes black and an advertisement may be shown. However that ends, the game goes on.</summary>
public abstract class FGAdEnabledState : FGState
{
    private uint _adLoadOperationID;

    protected void ShowAd() => BeginShowAd();

    protected virtual void BeginShowAd() => FadeToBlack(OnScreenFadeIn);

    protected virtual void OnScreenFadeIn()
    {
        ResetAudio();
        var ads = FGAdManager.GameInstance;
        if (ads.CanShowAdInPoint(GetEntryPointValue()) && ads.IsInterstitialAdAvailable(InterstitialType.Video))
        {
            _adLoadOperationID = UI.LoadingIndicator.StartLoadingOperation();
            ads.ShowInterstitialAd(InterstitialType.Video, OnAdShown);
        }
        else
        {
            OnAdShown(CinderInterstitialResult.Failed);
        }
    }

    protected virtual void OnAdShown(CinderInterstitialResult argResult)
    {
        UI.LoadingIndicator.StopLoadingOperation(_adLoadOperationID);
        _adLoadOperationID = 0;
    }

    protected abstract FGIntersitialAdEntryPoints GetEntryPointValue();
}
