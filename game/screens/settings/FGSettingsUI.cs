/*
 * Connects the settings popup's controls to the live audio, screen and language state. OnCreated
 * first sets each switch from the running system, then subscribes to it; a flip changes the live
 * system and the player's settings together and raises a flag. When the popup is about to close,
 * that flag decides whether the resulting values are logged. Languages take a separate path
 * through the localization manager and leave the flag alone.
 */
namespace Foxglove;

/// <summary>The settings: three switches that take effect at once, the four languages, and the ways to everything else.</summary>
public sealed partial class FGSettingsUI : FGMenuView
{
    /// <summary>
    /// Splits a volume into on and off. The handlers write 0 or 1, so the midpoint tells them
    /// apart; a volume of exactly 0.5 counts as off.
    /// </summary>
    private const float AUDIBLE = 0.5f;

    /// <summary>
    /// The row order fixes the button order and the index that is highlighted: with French loaded,
    /// index 2 is shown.
    /// </summary>
    private static readonly (SystemLanguage Language, string Name)[] LANGUAGES =
    [
        (SystemLanguage.English, "English"),
        (SystemLanguage.Spanish, "Español"),
        (SystemLanguage.French, "Français"),
        (SystemLanguage.Japanese, "日本語"),
    ];

    /// <summary>
    /// Raised by a flip of any of the three switches and not lowered again, so flipping one there
    /// and back still counts as a change.
    /// </summary>
    private bool _settingsChanged;

    private static FGPlayerSettings Settings => FGDataManager.Instance.PlayerSettings;

    private static FGAudioManager Audio => FGAudioManager.Instance;

    private static CinderLocalizationManager Texts => CinderLocalizationManager.Instance!;

    public override void ViewWasPushed()
    {
        base.ViewWasPushed();
        MenuAnalytics.LogOpened("Settings");
    }

    /// <summary>
    /// Logs one event with the final values, however many flips came before it.
    /// </summary>
    public override void ViewWillBePopped()
    {
        if (_settingsChanged)
        {
            CinderAnalyticsManager.Instance.LogEvent(FGAnalyticsManager.SETTINGS_CHANGED_EVENT, new Dictionary<string, object>
            {
                ["SFXEnabled"] = Settings.AreSFXEnabled,
                ["MusicEnabled"] = Settings.IsMusicEnabled,
                ["ScreenTimeoutEnabled"] = Settings.IsScreenTimeoutEnabled,
            });
        }

        base.ViewWillBePopped();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _closeButton.Clicked += OnCloseButtonPressed;
        BindSwitch(_sfxSlider, Audio.GetMasterBGSVolume() > AUDIBLE, OnSFXAudioChanged);
        BindSwitch(_musicSlider, Audio.GetMasterMusicVolume() > AUDIBLE, OnMusicAudioChanged);
        // The switch means "the screen may go dark", the opposite of KeepsScreenAwake, so the
        // value is negated here and again in OnScreenTimeoutChanged.
        BindSwitch(_screenTimeoutSlider, !App.KeepsScreenAwake, OnScreenTimeoutChanged);
        // Zip pairs button and language by position. The loop variables are new in each round, so
        // each handler keeps its own language.
        foreach (var (button, choice) in _languageOptions.Buttons.Zip(LANGUAGES))
        {
            button.Clicked += () => OnLanguageButtonPressed(choice.Language);
        }

        UpdateLanguageButtonHighlights();
        BindButtons();
    }

    private static void OnSFXAudioChanged(bool argIsOn)
    {
        Audio.SetMasterBGSVolume(argIsOn ? 1 : 0);
        Settings.AreSFXEnabled = argIsOn;
    }

    private static void OnMusicAudioChanged(bool argIsOn)
    {
        Audio.SetMasterMusicVolume(argIsOn ? 1 : 0);
        Settings.IsMusicEnabled = argIsOn;
    }

    private static void OnScreenTimeoutChanged(bool argIsOn)
    {
        App.KeepsScreenAwake = !argIsOn;
        Settings.IsScreenTimeoutEnabled = argIsOn;
    }

    private static void PlayToggleSFX(bool argIsOn) =>
        UISounds.Play(argIsOn ? Audio.GeneralAudioClips.ToggleOn : Audio.GeneralAudioClips.ToggleOff);

    private void BindSwitch(CinderSwitchToggle argSwitch, bool argIsOn, Action<bool> argOnChanged)
    {
        // Set before the handler is attached, so that showing the initial state neither marks the
        // settings as changed nor plays a sound.
        argSwitch.SetToggleState(argIsOn, argAnimate: false);
        argSwitch.OnToggleChangedCB += isOn =>
        {
            _settingsChanged = true;
            // Runs before the sound, so a flip of the effects switch has already changed its
            // volume when the sound is requested.
            argOnChanged(isOn);
            PlayToggleSFX(isOn);
        };
    }

    private void OnCloseButtonPressed() => Close();

    private void OnLanguageButtonPressed(SystemLanguage argLanguage)
    {
        if (!FGLocalizationManager.HasFontFor(argLanguage))
        {
            ShowNotice(Strings.Error, Strings.NoJapaneseFont);
        }
        else if (argLanguage != Texts.LoadedLanguage)
        {
            Texts.ChangeLocalizationLanguage(argLanguage);
        }

        // Runs on all paths, so the highlight follows the loaded language and not the last press:
        // a refused language leaves the earlier one marked.
        UpdateLanguageButtonHighlights();
    }

    private void UpdateLanguageButtonHighlights() => _languageOptions.Show(Array.FindIndex(LANGUAGES, choice => choice.Language == Texts.LoadedLanguage));
}
