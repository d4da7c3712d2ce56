namespace CinderCore;

/// <summary>Hears whether a banner appeared, and which.</summary>
public delegate void OnBannerAdShown(CinderBannerAdResult argResult, ICinderBannerAd? argBannerShown);
