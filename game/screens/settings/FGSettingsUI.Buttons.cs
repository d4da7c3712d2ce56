/*
 * Handles the settings buttons that lead elsewhere, such as to help, achievements, credits, mail
 * or web pages. BindButtons attaches the handlers, and each logs its press through
 * LogButtonPressedEvent besides opening its target. Sign-in and consent answer through callbacks,
 * by which time the settings may be covered or gone. For that reason notices need IsAlive and the
 * achievements need IsOnTop.
 */
namespace Foxglove;

// The buttons that lead out of the settings.
public sealed partial class FGSettingsUI
{
    private bool _howToPlayLogged;
    private bool _socialGamesLogged;
    private bool _contactLogged;
    private bool _privacyLogged;
    private bool _consentLogged;
    private bool _websiteLogged;
    private bool _creditsLogged;
    /// <summary>
    /// Despite its name this belongs to the consent page, as the privacy policy button starts no
    /// loading operation. It is 0 while nothing is being waited for.
    /// </summary>
    private uint _privacyPolicyLoadOperationID;

    private static CinderDataPrivacyManager Privacy => CinderDataPrivacyManager.Instance;

    private static FGSocialGameServicesManager GameServices => FGSocialGameServicesManager.GameInstance;

    private bool IsOnTop => IsAlive && UI.MainStack.GetTopPushedView() == this;

    /// <summary>Each button is reported once in an opening.</summary>
    private static void LogButtonPressedEvent(string argName, ref bool argWasLogged)
    {
        if (!argWasLogged)
        {
            // The flag is the caller's own field, passed by reference, so setting it here silences
            // later reports of that one button.
            argWasLogged = true;
            CinderAnalyticsManager.Instance.LogEvent(FGAnalyticsManager.SETTINGS_BUTTON_PRESSED, FGAnalyticsManager.BUTTON_PRESSED_VALUE, argName);
        }
    }

    private void BindButtons()
    {
        _howToPlayButton.Clicked += OnHowToPlayButtonPressed;
        _socialButton.Clicked += OnSocialButtonPressed;
        _contactButton.Clicked += OnContactButtonPressed;
        _privacyPolicyButton.Clicked += OnPrivacyButtonPressed;
        _privacyConsentButton.Clicked += OnPrivacyConsentButtonPressed;
        _websiteButton.Clicked += OnWebsiteButtonPressed;
        _creditsButton.Clicked += OnCreditsButtonPressed;
        // The consent button is shown only to players who qualify for the prompt, and this is
        // decided once, when the buttons are bound.
        _privacyConsentButton.SceneObject.SetActive(Privacy.DoesUserQualifyForDataPrivacyConsentPrompt(false));
    }

    private void OnHowToPlayButtonPressed()
    {
        LogButtonPressedEvent("HowToPlay", ref _howToPlayLogged);
        UI.ShowHowToPlayPopup();
    }

    private void OnSocialButtonPressed()
    {
        LogButtonPressedEvent("SocialGameServices", ref _socialGamesLogged);
        if (!GameServices.IsSocialGamePlatformAvailable())
        {
            // A missing platform is treated as a failed sign-in, so the player gets the same error
            // notice.
            OnSocialAuthentication(false);
        }
        else if (GameServices.IsAuthenticated())
        {
            OnSocialAuthentication(true);
        }
        else
        {
            // The result comes back to the handler that the two cases above call directly, so all
            // three end in the same place.
            GameServices.Authenticate(OnSocialAuthentication, argSilent: false, argForceAuthenticate: true);
        }
    }

    private void OnSocialAuthentication(bool argWasSuccess)
    {
        if (!argWasSuccess)
        {
            ShowNotice(Strings.Error, Strings.SocialErrorDesc);
        }
        else if (IsOnTop)
        {
            // Sign-in may finish after the player has moved on, and the achievements should not
            // open over another screen. A failure is not held to this, because its notice can wait
            // in line.
            GameServices.SocialGamePlatform?.ShowAchievementsUI();
        }
    }

    private void OnContactButtonPressed()
    {
        FGUtils.ComposeCustomerServiceEmail();
        LogButtonPressedEvent("Support", ref _contactLogged);
    }

    private void OnPrivacyButtonPressed()
    {
        LogButtonPressedEvent("Privacy", ref _privacyLogged);
        FGUtils.OpenCompanyPrivacyPolicyPage();
    }

    private void OnWebsiteButtonPressed()
    {
        LogButtonPressedEvent("Website", ref _websiteLogged);
        FGUtils.OpenPage(FGUtils.WEBSITE_URL);
    }

    private void OnCreditsButtonPressed()
    {
        LogButtonPressedEvent("Credits", ref _creditsLogged);
        UI.ShowCreditsUI();
    }

    private void OnPrivacyConsentButtonPressed()
    {
        LogButtonPressedEvent("Consent", ref _consentLogged);
        // Started before the page is requested, so that either callback finds an ID to stop. One
        // of the two has to arrive, as they are what ends the operation.
        _privacyPolicyLoadOperationID = UI.LoadingIndicator.StartLoadingOperation();
        Privacy.OpenConsentManagement(OnPrivacyConsentOpened, OnPrivacyConsentFailedToOpen);
    }

    private void OnPrivacyConsentOpened()
    {
        Privacy.GetHasUserGivenActiveConsent(OnPostPrivacyConsentChecked);
        StopWaitingForConsentPage();
    }

    private void OnPostPrivacyConsentChecked(bool argHasConsent)
    {
        // There is no way past this notice but starting the game again, which asks for consent afresh.
        if (!argHasConsent)
        {
            ShowNotice(Strings.PrivacyConsent, Strings.PrivacyConsentRevokedMessage, Strings.RestartGame, FGGM.Instance.Restart);
        }
    }

    private void OnPrivacyConsentFailedToOpen(string argReason)
    {
        // The player sees a fixed message, and the reason given goes only to the log.
        ShowNotice(Strings.PrivacyConsent, Strings.PrivacyConsentOpenFailed);
        CinderLog.LogError(argReason);
        StopWaitingForConsentPage();
    }

    private void StopWaitingForConsentPage()
    {
        UI.LoadingIndicator.StopLoadingOperation(_privacyPolicyLoadOperationID);
        _privacyPolicyLoadOperationID = 0;
    }

    // An answer from outside may come under another screen, or behind the loading screen, and waits in line for its turn.
    // One that comes when the settings are long gone answers nothing that is still there.
    private void ShowNotice(string argHeaderKey, string argBodyKey, string? argButtonKey = null, Action? argOnChosen = null)
    {
        if (IsAlive)
        {
            // The header is passed as a key but the body as text already looked up. Without a
            // button key the button falls back to Ok, as in the error notices, which also pass no
            // action.
            UI.ShowNotice(new FGNotice(argHeaderKey, Texts[argBodyKey]) { ButtonKey = argButtonKey ?? Strings.Ok, OnChosen = argOnChosen });
        }
    }
}
