namespace Foxglove;

/// <summary>
/// The first state. It brings up the saved game, the language, the common art, a word on any damage to the save, the
/// player's consent and the services, each when the one before has called back, and leaves once the engine's splash is over.
/// </summary>
public sealed class FGBootState : FGState
{
    /// <summary>The launch link that opens the daily challenge's calendar.</summary>
    public const string PROFESSORS_CHALLENGE_LINK = "quibbleworth://professorschallenge";

    private bool _waitingForBoot;

    private static CinderDataPrivacyManager Privacy => CinderDataPrivacyManager.Instance;

    public override void Enter(Dictionary<string, object>? argArguments)
    {
        base.Enter(argArguments);
        Data.LoadData(OnDataLoaded);
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        if (!_waitingForBoot || FGGM.Instance.IsSplashScreenShowing)
        {
            return;
        }

        _waitingForBoot = false;
        if (!FGLaunchLinks.Follow(FGGM.Instance.LastLaunchData))
        {
            States.SetCurrentStateTo<FGTransitionToSplashScreenMenuState>();
        }
    }

    private static void ApplyInitialSettings()
    {
        var settings = Data.PlayerSettings;
        App.KeepsScreenAwake = !settings.IsScreenTimeoutEnabled;
        Audio.SetMasterBGSVolume(settings.AreSFXEnabled ? 1f : 0f);
        Audio.SetMasterMusicVolume(settings.IsMusicEnabled ? 1f : 0f);
    }

    // Whatever could not be read has its default by now, so a failure changes nothing. The same goes for the language.
    private void OnDataLoaded(bool argWasSuccess)
    {
        ApplyInitialSettings();
        var texts = CinderLocalizationManager.Instance!;
        texts.ChangeLocalizationLanguage(texts.LanguagePreference, OnLocalizationLoaded);
    }

    private void OnLocalizationLoaded(bool argDidLoad) => FGAtlasManager.GameInstance.LoadCommonAtlas(OnCommonAtlasLoaded);

    private void OnCommonAtlasLoaded(bool argAtlasWasLoaded)
    {
        if (!argAtlasWasLoaded)
        {
            FGInstallation.QuitForMissingContent("Common Atlas failed to load!");
        }
        else if (Data.TakeUntoldDamage() is { } damage)
        {
            // First, since a save that began afresh may be why the player is asked for consent again.
            UI.ShowSaveDamageNotice(damage, TestSaving);
        }
        else
        {
            TestSaving();
        }
    }

    // A folder that can't be written is found now, not after an evening of play.
    private void TestSaving()
    {
        Preferences.TestWriting();
        if (Data.TakeUntoldSaveTrouble() is not SaveTrouble.None and var trouble)
        {
            UI.ShowSaveTroubleNotice(trouble, TellOfSharing);
        }
        else
        {
            TellOfSharing();
        }
    }

    // Where the host could not make sure that this copy alone uses the save, the player is the one who can.
    private void TellOfSharing()
    {
        if (App.MayShareDataFolder)
        {
            App.MayShareDataFolder = false;
            UI.ShowSaveSharingNotice(CheckConsent);
        }
        else
        {
            CheckConsent();
        }
    }

    private void CheckConsent()
    {
        if (Privacy.DoesUserQualifyForDataPrivacyConsentPrompt(false))
        {
            OnConsentChecked(Privacy.ActiveConsentGranted);
        }
        else
        {
            OnPostConsentCheck();
        }
    }

    private void OnConsentChecked(bool argHasConsent)
    {
        if (Privacy.ConsentEverGranted && argHasConsent)
        {
            OnConsentGranted();
        }
        else
        {
            ShowConsentPopup();
        }
    }

    private void ShowConsentPopup()
    {
        // Nothing else is on the stack yet, so the push can't be refused.
        var popup = UI.CreateAndShowConsentPopup()!;
        popup.SetContinueButtonCallback(OnConsentGranted);
        popup.SetPrivacyPolicyButtonCallback(FGUtils.OpenCompanyPrivacyPolicyPage);
    }

    private void OnConsentGranted()
    {
        Privacy.GrantConsent();
        OnPostConsentCheck();
    }

    private void OnPostConsentCheck()
    {
        Data.FetchRemoteData();
        Data.ConfigData.ApplyToServices();
        _waitingForBoot = true;
    }
}
