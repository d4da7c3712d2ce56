namespace CinderCore;

/// <summary>An ad along one edge of the screen. Its size is in the pixels of a 160 DPI screen.</summary>
public interface ICinderBannerAd : ICinderAd
{
    CinderBannerAdPosition Position { get; }

    int Width { get; }

    int Height { get; }

    void Show(OnBannerAdShown? argOnShown);

    void Hide();
}
