/*
 * Builds the settings popup as one nested expression and keeps the controls that need wiring in
 * fields. Build makes the component and Compose hangs the tree on it, assigning each field in
 * passing as its control is created. OnCreated, which subscribes to these controls, depends on
 * Compose having run first; until then the fields hold null in spite of their non-nullable types.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGSettingsUI
{
    private CinderButton _closeButton = null!;
    private CinderSwitchToggle _sfxSlider = null!;
    private CinderSwitchToggle _musicSlider = null!;
    private CinderSwitchToggle _screenTimeoutSlider = null!;
    /// <summary>
    /// Holds one button per row of LANGUAGES, in the same order. Clicks and highlights are matched
    /// by position, so a reordering has to happen in the table and not here.
    /// </summary>
    private OptionRow _languageOptions = null!;
    private CinderButton _howToPlayButton = null!;
    private CinderLabelButton _socialButton = null!;
    private CinderButton _contactButton = null!;
    private CinderButton _privacyPolicyButton = null!;
    private CinderButton _privacyConsentButton = null!;
    private CinderButton _websiteButton = null!;
    private CinderButton _creditsButton = null!;

    public static FGSettingsUI Build() => Make<FGSettingsUI>().Compose();

    /// <summary>
    /// The text passed in doubles as object name and visible label. The label is found by searching
    /// the option's children, so Theme.Option has to supply a CinderRichLocalizedLabel.
    /// </summary>
    private static CinderLabelButton Language(string argName) =>
        Theme.Option().Named(argName).Set(option => option.SceneObject.GetInChildren<CinderRichLocalizedLabel>()!.AtSize(42).OnOneLine().Saying(argName));

    /// <summary>One of the cabinet's drawers, with a paper label.</summary>
    private static CinderLabelButton Drawer(string argKey, Sprite argIcon) =>
        Theme.Control<CinderLabelButton>(
                Picture(Art.Common.SettingsDrawer, Picture(argIcon).Place(14, 16, 108, 108), Theme.Engraving(argKey).AtSize(40).Stretch(138, 26, 34, 34)))
            .Named(argKey);

    /// <summary>
    /// Each switch is handed to its niche and stored in a field in the same step, so the picture
    /// and the handlers follow one and the same toggle. A language without a usable font is
    /// labelled with its enum name, since its own script could not be shown: Japanese then reads
    /// "Japanese" instead of "日本語".
    /// </summary>
    private FGSettingsUI Compose() => Theme.Popup(this, Theme.Panel(
            Row(
                spacing: 12,
                SwitchNiche.Build(Strings.SettingsSoundEffects, Art.Common.NicheBellOff, Art.Common.NicheBellOn, _sfxSlider = Theme.Switch()),
                SwitchNiche.Build(Strings.SettingsMusic, Art.Common.NicheMusicBoxOff, Art.Common.NicheMusicBoxOn, _musicSlider = Theme.Switch()),
                SwitchNiche.Build(Strings.SettingsScreenTimeout, Art.Common.NicheLampOff, Art.Common.NicheLampOn, _screenTimeoutSlider = Theme.Switch())),
            Theme.Tray(
                    Theme.Caption(Strings.SettingsLanguage).OnDark(Palette.Gilt).AtSize(40).Tall(48),
                    _languageOptions = OptionRow.Of([.. LANGUAGES.Select(choice => Language(FGLocalizationManager.HasFontFor(choice.Language) ? choice.Name : $"{choice.Language}"))]))
                .Padded(28, 26, 22, 26).FillWidth().Set(tray => tray.Spacing = 10),
            Column(
                spacing: 10,
                Row(
                    spacing: 12,
                    _howToPlayButton = Drawer(Strings.HowToPlay, Art.Common.DrawerManual),
                    _socialButton = Drawer(Strings.SettingsGooglePlayGames, Art.Common.DrawerCup)),
                Row(
                    spacing: 12,
                    _contactButton = Drawer(Strings.SettingsContact, Art.Common.DrawerLetter),
                    _websiteButton = Drawer(Strings.SettingsWebsite, Art.Common.DrawerGlobe)),
                Row(
                    spacing: 12,
                    _creditsButton = Drawer(Strings.Credits, Art.Common.DrawerRosette),
                    _privacyPolicyButton = Drawer(Strings.PrivacyPolicy, Art.Common.DrawerKeyhole)),
                _privacyConsentButton = Drawer(Strings.PrivacyConsent, Art.Common.DrawerSignature)),
            Theme.TitlePlate(Theme.Heading(Strings.Settings)),
            _closeButton = Theme.CloseButton().Floating().Pin(Align.TopRight, -44, -28).Pivoted(0.5f, 0.5f))
        .Padded(44, 108, 50, 64).Wide(1006));
}
