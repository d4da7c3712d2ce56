/*
 * Ties together the authored definitions, the player's records and one game-services platform.
 * OnCreated installs the platform and DoInit reads back the number of failed sign-ins, which
 * decides whether Authenticate still asks the platform. Updates change UserData first and then
 * pass through Report, which drops them while the player is signed out; ReportAll sends the stored
 * state again later. Saving the records is left to the caller, who takes and returns them as a
 * string.
 */
namespace CinderCore.SocialGameServices;

/// <summary>
/// Measures the player's values against the authored achievements and leaderboards. The local values are the truth;
/// the platform mirrors them while the player is signed in.
/// </summary>
public abstract partial class CinderSocialGameServicesManager<SocialManagerType>
    : CinderMonoManager<ICinderSocialGameServicesManager, SocialManagerType>, ICinderSocialGameServicesManager
    where SocialManagerType : CinderSocialGameServicesManager<SocialManagerType>
{
    public const string ATTEMPTED_FAILED_KEY = "CINDER_SOCIAL_AUTHENTICATION_ATTEMPTS_FAILED";
    public const int NUM_MAX_ATTEMPTS_FAILED = 3;

    public CinderSocialGameServicesDefinitions Definitions { get; set; } = new();

    public CinderSocialGameServicesUserData UserData { get; private set; } = new();

    public CinderSocialGamePlatform? SocialGamePlatform { get; protected set; }

    /// <summary>Failed sign-ins in a row, counted across runs.</summary>
    public int NumAuthenticationAttemptsFailed { get; private set; }

    public override void DoInit()
    {
        base.DoInit();
        LoadSocialManagerData();
    }

    /// <summary>
    /// Clears the player's records only; the count of failed sign-ins, the definitions and the
    /// platform stay.
    /// </summary>
    public override void DoReset() => UserData.DoReset();

    /// <summary>
    /// Authenticate relies on this to rule out a null platform, so an override must not return true
    /// while SocialGamePlatform is null.
    /// </summary>
    public virtual bool IsSocialGamePlatformAvailable() => SocialGamePlatform is not (null or CinderDummySocialGamePlatform);

    public bool IsAuthenticated() => SocialGamePlatform?.IsAuthenticated() ?? false;

    public int GetNumMaxFailedAuthentications() => NUM_MAX_ATTEMPTS_FAILED;

    /// <summary>
    /// No clock is involved: counts of 0 to 2 give false, and 3 gives true until a sign-in succeeds
    /// and sets the count back to 0.
    /// </summary>
    public bool IsAuthenticationTimedOut() => NumAuthenticationAttemptsFailed >= GetNumMaxFailedAuthentications();

    public virtual void Authenticate(Action<bool>? argOnAuthenticatedCB, bool argSilent, bool argForceAuthenticate)
    {
        if (!IsSocialGamePlatformAvailable() || (IsAuthenticationTimedOut() && !argForceAuthenticate))
        {
            // A refused attempt is answered at once and does not raise the count, since the
            // platform was not asked.
            argOnAuthenticatedCB?.Invoke(false);
            return;
        }

        SocialGamePlatform!.Authenticate(OnAnswered, argSilent);

        void OnAnswered(bool argSucceeded)
        {
            NumAuthenticationAttemptsFailed = argSucceeded ? 0 : NumAuthenticationAttemptsFailed + 1;
            // Count and preference are updated before the callback runs, so a callback that checks
            // IsAuthenticationTimedOut sees this attempt included.
            SaveSocialManagerData();
            argOnAuthenticatedCB?.Invoke(argSucceeded);
        }
    }

    public virtual void ReportAll()
    {
        foreach (var record in GetUserAchievements())
        {
            // A record whose definition no longer exists has no platform ids to report under and
            // is skipped; it stays in UserData.
            if (GetAchievementDefinition(record.ID) is { } definition)
            {
                ReportAchievementProgress(definition, GetAchievementProgress(record, definition));
            }
        }

        foreach (var score in GetUserLeaderboardScores())
        {
            if (GetLeaderboardDefinition(score.ID) is { } definition)
            {
                ReportLeaderboardScore(definition, score.Value);
            }
        }
    }

    public virtual string GetUserDataSaveString() => UserData.GetUserDataSaveString();

    public virtual void LoadFromUserDataSaveString(string? argSaveString) => UserData.LoadFromUserDataSaveString(argSaveString);

    public void SetUserData(CinderSocialGameServicesUserData argUserData) => UserData = argUserData;

    public void SetUserDataFromJSON(string? argUserDataString)
    {
        // A fresh object leaves the records of the previous UserData untouched for whoever still
        // holds it, whereas LoadFromUserDataSaveString clears the current object in place.
        SetUserData(new CinderSocialGameServicesUserData());
        UserData.LoadFromUserDataSaveString(argUserDataString);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddSocialGamePlatforms();
    }

    protected virtual void AddSocialGamePlatforms() => SocialGamePlatform = new CinderGPGSSocialGamePlatform();

    protected virtual void LoadSocialManagerData() =>
        DelegateExtensions.InvokeOrLog(() => NumAuthenticationAttemptsFailed = Preferences.GetInt(ATTEMPTED_FAILED_KEY));

    protected virtual void SaveSocialManagerData() => DelegateExtensions.InvokeOrLog(() =>
    {
        Preferences.SetInt(ATTEMPTED_FAILED_KEY, NumAuthenticationAttemptsFailed);
        Preferences.Commit();
    });

    // A platform's failure must never cost the player the local value.
    private void Report(Action<CinderSocialGamePlatform> argReport) => DelegateExtensions.InvokeOrLog(() =>
    {
        // IsAuthenticated is false for a null platform, which is what makes the null-forgiving use
        // below valid.
        if (IsAuthenticated())
        {
            argReport(SocialGamePlatform!);
        }
    });
}
