namespace CinderCore;

/// <summary>The limits on how often full-screen ads appear. Each applies if its flag is set and it is not -1.</summary>
public class CinderInterstitialParams : CinderAdServingParams
{
    public const int UNLIMITED_AD_FREQUENCY = -1;
    public const float UNLIMITED_AD_TIME = -1f;

    public AdLimiter Limiter = AdLimiter.AllLimits;
    public int MaxInSession = UNLIMITED_AD_FREQUENCY;

    /// <summary>How many chances to show an ad it takes for one to be shown.</summary>
    public int Frequency = UNLIMITED_AD_FREQUENCY;

    /// <summary>The least seconds between two ads.</summary>
    public float WaitTime = UNLIMITED_AD_TIME;

    [Flags]
    public enum AdLimiter
    {
        SessionLimit = 1,
        Triggers = 2,
        Time = 4,
        AllLimits = int.MaxValue,
    }
}
