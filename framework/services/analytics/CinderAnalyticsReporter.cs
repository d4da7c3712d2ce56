/*
 * Sets the contract by which the analytics manager initialises a reporter with the consent state,
 * selects it by Mask for each event and updates it over time.
 */
namespace CinderCore;

/// <summary>Adapts one analytics service to the analytics manager.</summary>
public abstract class CinderAnalyticsReporter : CinderMonobehaviour, ICinderUserDataHandlerServiceProvider<CinderAnalyticsProviders>, ICinderUpdateable
{
    public abstract CinderAnalyticsProviders Mask { get; }

    /// <summary>
    /// May turn false again, as it does in the engine's reporter when consent is revoked.
    /// </summary>
    public abstract bool WasInitialized { get; }

    public abstract void DoInitialize(bool argConsentGranted);

    public abstract void LogEvent(CinderAnalyticsEvent argEvent);

    public abstract void DoUpdate(CinderTime argDeltaTime);

    public abstract void DoReset();

    public abstract string GetReporterInformation();

    public abstract void OnDataPrivacyConsentGranted();

    public abstract void OnDataPrivacyConsentRevoked();
}
