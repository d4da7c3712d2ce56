namespace Foxglove;

// The buttons that lead out of the settings.
public sealed partial class FGSettingsUI
{
    private readonly HashSet<string> _loggedButtons = [];
    private uint _privacyPolicyLoadOperationID;

    private static CinderDataPrivacyManager Privacy => CinderDataPrivacyManager.Instance;

    private static FGSocialGameServicesManager GameServices => FGSocialGameServicesManager.GameInstance;

    private bool IsOnTop => IsAlive && UI.MainStack.GetTopPushedView() == this;

    private void OnSocialButtonPressed()
    {
        if (!GameServices.IsSocialGamePlatformAvailable())
        {
            OnSocialAuthentication(false);
        }
        else if (GameServices.IsAuthenticated())
        {
            OnSocialAuthentication(true);
        }
        else
        {
            GameServices.Authenticate(OnSocialAuthentication, argSilent: false, argForceAuthenticate: true);
        }
    }

    private void OnSocialAuthentication(bool argWasSuccess)
    {
        if (!argWasSuccess)
        {
            ShowApology("ERROR", "SOCIAL_ERROR_DESC");
        }
        else if (IsOnTop)
        {
            GameServices.SocialGamePlatform?.ShowAchievementsUI();
        }
    }

    private void OnPostPrivacyConsentChecked(bool argHasConsent)
    {
        // There is no way past this notice: it asks the player to start the game again.
        if (!argHasConsent)
        {
            ShowNotice("PRIVACY_CONSENT", "PRIVACY_CONSENT_REVOKED_MESSAGE")?.SetButtonOneVisibility(false);
        }
    }

    private void ShowApology(string argHeaderKey, string argBodyKey)
    {
        var popup = ShowNotice(argHeaderKey, argBodyKey);
        popup?.SetButtonOneLocalizationKey("OK").SetButtonOneOnClickCallback(() => UI.PopView(popup));
    }

    // An answer from outside may come when the settings are long gone, in a conversation or behind the loading screen.
    private CinderPopup? ShowNotice(string argHeaderKey, string argBodyKey) => (IsOnTop ? UI.CreateAndShowPopup() : null)
        ?.SetHeaderLocalizationKey(argHeaderKey)
        .SetBodyLocalizationKey(argBodyKey)
        .SetCornerCloseButtonVisibility(false)
        .SetButtonTwoVisibility(false);

    private void BindButtons()
    {
        BindButton(_howToPlayButton, "HowToPlay", () => UI.ShowHowToPlayPopup());
        BindButton(_socialButton, "SocialGameServices", OnSocialButtonPressed);
        BindButton(_contactButton, "Support", FGUtils.ComposeCustomerServiceEmail);
        BindButton(_privacyPolicyButton, "Privacy", FGUtils.OpenCompanyPrivacyPolicyPage);
        BindButton(_privacyConsentButton, "Consent", OnPrivacyConsentButtonPressed);
        BindButton(_websiteButton, "Website", () => CinderUtils.OpenURL(FGUtils.WEBSITE_URL));
        BindButton(_creditsButton, "Credits", UI.ShowCreditsUI);
        _privacyConsentButton.SceneObject.SetActive(Privacy.DoesUserQualifyForDataPrivacyConsentPrompt(false));
    }

    private void BindButton(CinderButton argButton, string argName, Action argOnPressed) => argButton.Clicked += () =>
    {
        LogButtonPressedEvent(argName);
        argOnPressed();
    };

    /// <summary>Each button is reported once in an opening.</summary>
    private void LogButtonPressedEvent(string argName)
    {
        if (_loggedButtons.Add(argName))
        {
            CinderAnalyticsManager.Instance.LogEvent(FGAnalyticsManager.SETTINGS_BUTTON_PRESSED, FGAnalyticsManager.BUTTON_PRESSED_VALUE, argName);
        }
    }

    private void OnPrivacyConsentButtonPressed()
    {
        _privacyPolicyLoadOperationID = UI.LoadingIndicator.StartLoadingOperation();
        Privacy.OpenConsentManagement(OnPrivacyConsentOpened, OnPrivacyConsentFailedToOpen);
    }

    private void OnPrivacyConsentOpened()
    {
        Privacy.GetHasUserGivenActiveConsent(OnPostPrivacyConsentChecked);
        StopWaitingForConsentPage();
    }

    private void OnPrivacyConsentFailedToOpen(string argReason)
    {
        ShowApology("PRIVACY_CONSENT", "PRIVACY_CONSENT_OPEN_FAILED");
        CinderLog.LogError(argReason);
        StopWaitingForConsentPage();
    }

    private void StopWaitingForConsentPage()
    {
        UI.LoadingIndicator.StopLoadingOperation(_privacyPolicyLoadOperationID);
        _privacyPolicyLoadOperationID = 0;
    }
}
