namespace CinderCore;

/// <summary>The base of ads: it notes when each was fetched, in UTC.</summary>
public abstract class CinderAd : ICinderAd
{
    public DateTime FetchDate { get; } = Clock.UtcNow;

    public abstract bool IsShowing();

    public abstract bool IsAvailable();

    public abstract void CleanUpAfterShown();

    public abstract void Dispose();
}
