namespace CinderCore;

/// <summary>Hears how a full-screen ad ended.</summary>
public delegate void OnInterstitialAdShown(CinderInterstitialResult argResult);
