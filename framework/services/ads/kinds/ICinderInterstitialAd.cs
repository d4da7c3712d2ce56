namespace CinderCore;

/// <summary>An ad that takes the whole screen.</summary>
public interface ICinderInterstitialAd : ICinderAd
{
    InterstitialType InterstitialType { get; }

    void Show(OnInterstitialAdShown? argOnShown);
}
