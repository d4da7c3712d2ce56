namespace CinderCore;

/// <summary>Keeps the frame rate at its fullest for as long as it is not done.</summary>
public interface ICinderFrameRateLimiterBlocker : ICinderManagedAwaitable
{
    /// <summary>False for a standing blocker, which stays registered and may block again.</summary>
    bool RemoveWhenDone { get; }
}
