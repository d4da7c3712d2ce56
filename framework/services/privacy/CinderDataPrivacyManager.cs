/*
 * Holds the consent state in memory and mirrors it in the preferences, from which it is loaded on
 * creation and on reset. GrantConsent and RevokeConsent are the two ways to change it: each
 * updates the state, saves it, tells the analytics and ad managers and then raises its event.
 * GetHasUserGivenActiveConsent calls one of them when the opt-out page disagrees. Whether a player
 * needs to be asked depends on the region check and its default.
 */
namespace CinderCore.DataPrivacy;

/// <summary>
/// Keeps the player's consent to data collection across runs, tells the service managers when it changes, and holds
/// it in line with the analytics service's own opt-out page.
/// </summary>
public partial class CinderDataPrivacyManager : CinderMonoManager<ICinderDataPrivacyManager, CinderDataPrivacyManager>, ICinderDataPrivacyManager
{
    // The spelling is in players' saves.
    public const string ACTIVE_CONSENT_GRANTED = "CINDER_PRIVACY_ACTIVE_CONSTENT_GRANTED";
    /// <summary>
    /// Dates are stored as ticks.
    /// </summary>
    public const string ACTIVE_CONSENT_GRANTED_DATE = "CINDER_PRIVACY_ACTIVE_CONSTENT_GRANTED_DATE";
    public const string CONSENT_EVER_GRANTED = "CINDER_PRIVACY_CONSENT_EVER_GRANTED";
    public const string CONSENT_REVOKED_DATE_KEY = "CINDER_PRIVACY_CONSENT_REVOKED_DATE";

    // Set from the opening of the opt-out page until the game has focus again.
    private bool _didOpenEnginePrivacyURL;
    /// <summary>
    /// Waits for OnAppFocused, which runs it once the player returns.
    /// </summary>
    private Action? _onEnginePrivacyURLOpenedCB;

    public bool ActiveConsentGranted { get; private set; }

    /// <summary>On the local clock; the minimum date stands for none.</summary>
    public DateTime ActiveConsentGrantedDate { get; private set; }

    /// <summary>
    /// Stays true after a revocation, so it tells a player who withdrew consent from one who never
    /// gave it.
    /// </summary>
    public bool ConsentEverGranted { get; private set; }

    public DateTime ConsentRevokedDate { get; private set; }

    public CinderEvent OnConsentGrantedEvent { get; set; } = new();

    public CinderEvent OnConsentRevokedEvent { get; set; } = new();

    private static IOptOutPage OptOutPage => Engine.Host.Services.OptOut;

    /// <summary>
    /// OfType drops nulls, so a manager without an instance is skipped. The list is built anew on
    /// each use and therefore sees managers created later.
    /// </summary>
    private static IEnumerable<ICinderDataPrivacyConsentHandler> ServiceManagers =>
        new ICinderDataPrivacyConsentHandler?[] { CinderAnalyticsManager.Instance, CinderAdManager.Instance }.OfType<ICinderDataPrivacyConsentHandler>();

    /// <summary>
    /// Answers false while there is no instance to ask.
    /// </summary>
    public static bool ShouldAskForDataPrivacyConsent(bool argDefaultValue) =>
        HasInstance && !Instance.ActiveConsentGranted && Instance.DoesUserQualifyForDataPrivacyConsentPrompt(argDefaultValue);

    /// <param name="argDefaultValue">The answer for a player whose region is unknown.</param>
    public virtual bool DoesUserQualifyForDataPrivacyConsentPrompt(bool argDefaultValue) => IsUserInEuropeanUnion(argDefaultValue);

    /// <summary>
    /// The false means that a player of unknown region counts as outside the consent regions, so
    /// collection is allowed without consent.
    /// </summary>
    public bool CanCollectDataFromUser() => ActiveConsentGranted || !DoesUserQualifyForDataPrivacyConsentPrompt(false);

    public void GrantConsent()
    {
        (ActiveConsentGranted, ActiveConsentGrantedDate, ConsentEverGranted) = (true, Clock.Now, true);
        // Clears the opt-out so that the next GetHasUserGivenActiveConsent does not find a
        // disagreement and revoke the consent just given.
        OptOutPage.HasOptedOut = false;
        // Saved before anyone is told, so handlers and listeners that read the consent find memory
        // and preferences already up to date.
        SaveUserDataPrivacyConsentValues();
        ServiceManagers.ForEachLoop(manager => manager.OnDataPrivacyConsentGranted());
        OnConsentGrantedEvent.Invoke();
    }

    public void RevokeConsent()
    {
        (ActiveConsentGranted, ConsentRevokedDate) = (false, Clock.Now);
        SaveUserDataPrivacyConsentValues();
        ServiceManagers.ForEachLoop(manager => manager.OnDataPrivacyConsentRevoked());
        OnConsentRevokedEvent.Invoke();
    }

    /// <summary>Grants or revokes consent to agree with the opt-out page, and reports how it then stands.</summary>
    public virtual void GetHasUserGivenActiveConsent(Action<bool>? argOnConsentFetched)
    {
        // With consent held and the page opted out, this revokes, and the callback gets false.
        // When both already agree, no handler or event runs.
        if (ActiveConsentGranted && OptOutPage.HasOptedOut)
        {
            RevokeConsent();
        }
        else if (!ActiveConsentGranted && !OptOutPage.HasOptedOut)
        {
            GrantConsent();
        }

        argOnConsentFetched?.Invoke(ActiveConsentGranted);
    }

    /// <summary>Opens the opt-out page. The first callback runs when the player has come back from it.</summary>
    public virtual void OpenConsentManagement(Action? argOnConsentOpened, Action<string>? argOnConsentPageFailedToOpen) =>
        OptOutPage.Open(
            () => (_onEnginePrivacyURLOpenedCB, _didOpenEnginePrivacyURL) = (argOnConsentOpened, true),
            error => argOnConsentPageFailedToOpen?.Invoke(error));

    /// <summary>
    /// Consent survives a reset: the values return to what was last saved, and neither the managers
    /// nor the events are notified.
    /// </summary>
    public override void DoReset() => LoadUserPrivacyRightsData();

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadUserPrivacyRightsData();
    }

    protected override void OnAppFocused(bool argHasFocus)
    {
        // Gaining focus for other reasons does nothing. The flag is cleared before the callback
        // runs, so a callback that opens the page again can set it anew.
        if (argHasFocus && _didOpenEnginePrivacyURL)
        {
            _didOpenEnginePrivacyURL = false;
            DelegateExtensions.SafeClearInvoke(ref _onEnginePrivacyURLOpenedCB);
        }
    }

    private static DateTime ReadDate(string argKey)
    {
        // The DateTime constructor throws for ticks outside this range, so a damaged value such as
        // -1 is read as the minimum date, meaning none.
        var ticks = PlayerPrefExtensions.GetLong(argKey);
        return ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : DateTime.MinValue;
    }

    /// <summary>
    /// Deletes the key when the date does not apply or is the minimum date, so no outdated date
    /// stays in the preferences.
    /// </summary>
    private static void WriteDate(string argKey, DateTime argDate, bool argApplies)
    {
        if (argApplies && argDate != DateTime.MinValue)
        {
            PlayerPrefExtensions.SetLong(argKey, argDate.Ticks);
        }
        else
        {
            Preferences.Delete(argKey);
        }
    }

    private void LoadUserPrivacyRightsData()
    {
        // Only a stored 1 counts as granted.
        ActiveConsentGranted = Preferences.GetInt(ACTIVE_CONSENT_GRANTED) == 1;
        ActiveConsentGrantedDate = ReadDate(ACTIVE_CONSENT_GRANTED_DATE);
        ConsentEverGranted = Preferences.GetInt(CONSENT_EVER_GRANTED) == 1;
        ConsentRevokedDate = ReadDate(CONSENT_REVOKED_DATE_KEY);
    }

    private void SaveUserDataPrivacyConsentValues()
    {
        Preferences.SetInt(ACTIVE_CONSENT_GRANTED, ActiveConsentGranted ? 1 : 0);
        // The two dates take turns: saving after a grant writes the granted date and deletes the
        // revoked one, and saving after a revocation does the reverse. The properties in memory
        // keep both until the next load.
        WriteDate(ACTIVE_CONSENT_GRANTED_DATE, ActiveConsentGrantedDate, ActiveConsentGranted);
        Preferences.SetInt(CONSENT_EVER_GRANTED, ConsentEverGranted ? 1 : 0);
        WriteDate(CONSENT_REVOKED_DATE_KEY, ConsentRevokedDate, !ActiveConsentGranted);
        // Comes last so that the commit covers all four values.
        Preferences.Commit();
    }
}
