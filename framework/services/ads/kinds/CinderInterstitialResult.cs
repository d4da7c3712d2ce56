namespace CinderCore;

/// <summary>How an attempt to show a full-screen ad ended.</summary>
public enum CinderInterstitialResult
{
    Failed = 0,
    Skipped = 1,
    Success = 2,
}
