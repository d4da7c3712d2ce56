namespace CinderCore;

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum CinderBannerAdPosition
{
    Top = 0,
    Bottom = 1,
}
