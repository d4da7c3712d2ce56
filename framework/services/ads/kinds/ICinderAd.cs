namespace CinderCore;

/// <summary>An ad that a provider has fetched.</summary>
public interface ICinderAd : IDisposable
{
    DateTime FetchDate { get; }

    bool IsShowing();

    bool IsAvailable();

    void CleanUpAfterShown();
}
