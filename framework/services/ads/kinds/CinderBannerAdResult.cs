namespace CinderCore;

/// <summary>How an attempt to show a banner ended.</summary>
public enum CinderBannerAdResult
{
    Failed = 0,
    Success = 1,
}
