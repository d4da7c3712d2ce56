/*
 * Opens the settings from the main menu and checks both what the buttons show and what they change
 * in the managers, the links, the analytics and the saved data. Tests make their own session,
 * because many need a different host: another region or culture, a refused sign-in, links that
 * don't open. Such conditions are set before the step that meets them, and those that shape the
 * start go in through the session's constructor. A restart in the middle of a test shows whether a
 * choice was saved.
 */
namespace Foxglove.Tests;

/// <summary>The settings, and everything that their buttons lead to.</summary>
public sealed class SettingsTests
{
    /// <summary>
    /// The order matters: the states expected after the restart are listed for sound effects, music
    /// and screen timeout in turn.
    /// </summary>
    private static readonly string[] SWITCHES = ["SETTINGS_SOUND_EFFECTS_SWITCH", "SETTINGS_MUSIC_SWITCH", "SETTINGS_SCREEN_TIMEOUT_SWITCH"];

    [Fact]
    public void SwitchesAndLanguageActAtOnceAndSurviveARestart()
    {
        using var game = GameSession.AtMainMenu();
        game.Player.Tap("Settings").Photograph("settings/settings");
        Assert.Equal((1, 1, true, SystemLanguage.English), InForce());

        // Each switch is tapped once, so each ends up opposite to where it began.
        Array.ForEach(SWITCHES, name => game.Player.Tap(name));
        game.Player.Tap("Français").Photograph("settings/changed").Tap("Close");
        Assert.Equal((0, 0, false, SystemLanguage.French), InForce());
        // Three switches and a language were changed, but one report comes of it, carrying the
        // final state.
        Assert.Equal([false], game.Host.Services.Analytics.ValuesOf("SETTINGS_CHANGED", "MusicEnabled"));

        var player = game.Restart().ReachMainMenu().Player.Tap("Settings");
        Assert.Equal((0, 0, false, SystemLanguage.French), InForce());
        // The third switch works the other way round: on means that the screen may go dark, which
        // agrees with KeepsScreenAwake being false.
        Assert.Equal([false, false, true], SWITCHES.Select(name => player.Find(name).SceneObject.Get<CinderSwitchToggle>()!.IsOn));
        player.Tap("Close");
        // Opening and closing the settings without a change reports nothing.
        Assert.DoesNotContain("SETTINGS_CHANGED", game.Host.Services.Analytics.Names);

        // Reads the values from the managers and the app and not from the switches, so a switch
        // that moved without effect would be noticed.
        static (float, float, bool, SystemLanguage) InForce() => (
            FGAudioManager.Instance.GetMasterBGSVolume(),
            FGAudioManager.Instance.GetMasterMusicVolume(),
            App.KeepsScreenAwake,
            CinderLocalizationManager.Instance!.LoadedLanguage);
    }

    [Theory]
    [InlineData("Website", "Website", "home.html")]
    [InlineData("Privacy Policy", "Privacy", "privacy.html")]
    [InlineData("Write to Us", "Support", "mailto:")]
    public void ALinkOpensEveryTimeAndIsReportedOnceInAnOpening(string argButton, string argReportedAs, string argAddress)
    {
        using var game = GameSession.AtMainMenu();

        // The wait keeps the second tap from counting as half of a double click. Two taps in the
        // first opening and one in the next make three opened links but two reports, one for each
        // opening.
        game.Player.Tap("Settings").Tap(argButton).Wait(Input.DOUBLE_CLICK_SECONDS).Tap(argButton).Back().Tap("Settings").Tap(argButton);

        Assert.Equal(3, game.Host.Links.Opened.Count(link => link.AbsoluteUri.Contains(argAddress)));
        Assert.Equal([argReportedAs, argReportedAs], game.Host.Services.Analytics.ValuesOf("SETTINGS_BUTTON_PRESSED", "ButtonPressed"));
        Assert.False(game.Player.Sees("Privacy Consent"));
    }

    /// <summary>
    /// The same button is tried twice. A refused sign-in ends in a message and shows no screen, and
    /// an accepted one leads straight to the achievements.
    /// </summary>
    [Fact]
    public void TheGameServicesShowTheAchievementsOnceSigningInWorks()
    {
        using var game = GameSession.AtMainMenu(host => host.Services.GameServices.AcceptsSignIn = false);
        var services = game.Host.Services.GameServices;

        game.Player.Tap("Settings").Tap("SETTINGS_GOOGLE_PLAY_GAMES").WaitFor("Oh dear").Photograph("settings/not-signed-in").Tap("OK");
        Assert.Empty(services.ScreensShown);

        services.AcceptsSignIn = true;
        game.Player.Tap("SETTINGS_GOOGLE_PLAY_GAMES").Wait(0.5f);
        Assert.Equal(["Achievements"], services.ScreensShown);
    }

    [Fact]
    public void ASignInThatFailsUnderAnotherScreenIsToldOverIt()
    {
        using var game = GameSession.AtMainMenu(host => host.Services.GameServices.AcceptsSignIn = false);
        var services = game.Host.Services.GameServices;
        // The answer is held back until AnswerSignIn, so that another popup is already open when
        // the failure arrives.
        services.KeepsSignInWaiting = true;
        game.Player.Tap("Settings").Tap("SETTINGS_GOOGLE_PLAY_GAMES").Tap("How to Play").Open<FGHowToPlayPopup>();

        services.AnswerSignIn();
        game.Player.WaitFor("Oh dear").Wait(1).Tap("OK").Wait(1);
        // Closing the message must take away the message alone and leave the popup beneath it
        // open.
        Assert.True(game.UI.IsViewOfTypePushed<FGHowToPlayPopup>());
    }

    /// <summary>
    /// The region brings up the consent question before the main menu, so it has to be accepted
    /// first. The test then takes the opt-out page through a failure, a visit that changes nothing,
    /// and a withdrawal.
    /// </summary>
    [Fact]
    public void ConsentCanBeLookedAtAndWithdrawn()
    {
        using var game = new GameSession(host => host.Device = new() { Region = "FR" });
        var (player, page) = (game.Player.Tap("Accept").Tap("Continue"), game.Host.Services.OptOut);
        game.ReachMainMenu().Player.Tap("Settings").Photograph("settings/with-consent");

        // The assignment also yields its text, so the page's failure and the log entry to expect
        // are set in one step, before the tap that causes them.
        game.Host.Log.Expect(page.Failure = "The page is out of reach.");
        player.Tap("Privacy Consent").Tap("OK");

        page.Failure = null;
        player.Tap("Privacy Consent").Wait(0.2f);
        page.Leave(argOptingOut: false);
        player.Tap("Privacy Consent").Wait(0.2f);
        page.Leave(argOptingOut: true);

        // Escape can't pass it: the only way on is to start again, which asks for consent afresh.
        player.Photograph("settings/consent-withdrawn").Back().Wait(1);
        Assert.False(CinderDataPrivacyManager.Instance.ActiveConsentGranted);
        player.Tap("Start again");
        // Starting again has to lead back through the boot state, where the question of consent is
        // put once more.
        game.Host.RunUntil(() => game.State is FGBootState);
        player.WaitFor("Accept");
    }

    [Theory]
    [InlineData("en", "Website", "home.html")]
    [InlineData("ja", "PRIVACY_POLICY", "privacy.html")]
    [InlineData("en", "dot.net", "https://dot.net/")]
    public void APageThatCannotBeOpenedIsToldWithItsAddress(string argCulture, string argButton, string argAddress)
    {
        using var game = GameSession.AtMainMenu(host => host.Device = host.Device with { Culture = argCulture });
        game.Host.Links.CanOpen = false;
        var player = game.Player.Tap("Settings");
        // This link stands at the far end of the credits, so the list has to be scrolled before it
        // can be tapped.
        if (argButton == "dot.net")
        {
            player.Tap("Credits").Hover("Vollkorn").Wheel(-20).Wait(1);
        }

        player.Tap(argButton).WaitFor(CinderLocalizationManager.Instance![Strings.PageNotOpenedTitle]);
        player.Photograph($"{argCulture}/page-not-opened");
        // Zero-width spaces in the shown address would hide a match, so they are taken out before
        // the comparison.
        Assert.Contains(player.Texts, text => text.Replace("\u200B", "", StringComparison.Ordinal).Contains(argAddress, StringComparison.Ordinal));
        player.Back().Wait(1);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
    }

    /// <summary>
    /// The role, the link's button and the "and" between names follow the language, while the name
    /// of the typeface and its address are the same in all four.
    /// </summary>
    [Theory]
    [InlineData("en", "Japanese typeface", "Home page", "FluidSynth, abcMIDI and SoX")]
    [InlineData("es", "Tipografía japonesa", "Página de inicio", "FluidSynth, abcMIDI y SoX")]
    [InlineData("fr", "Police japonaise", "Page d’accueil", "FluidSynth, abcMIDI et SoX")]
    [InlineData("ja", "和文書体", "公式サイト", "FluidSynth、abcMIDI と SoX")]
    public void TheCreditsAreInTheLanguageAndTheNamesAndAddressesAsTheyAre(string argCulture, string argRole, string argButton, string argNames)
    {
        using var game = GameSession.AtMainMenu(host => host.Device = host.Device with { Culture = argCulture });
        var player = game.Player.Tap("Settings").Tap("CREDITS").Wait(1);

        Assert.All([argRole, argButton, argNames, "Noto CJK", "github.com/notofonts"], text => Assert.True(player.Sees(text), text));
    }

    /// <summary>
    /// Yes stops the record and No keeps it, so consent and opting out must always come out as
    /// opposites.
    /// </summary>
    [Theory]
    [InlineData("Yes", false)]
    [InlineData("No", true)]
    public void OnTheDesktopTheGameAsksItselfWhetherToStopTheRecord(string argAnswer, bool argKeepsConsent)
    {
        using var game = new GameSession(host => host.Device = new() { Region = "FR" });
        var question = ServicesAsOnTheDesktop.Use(game.Host);
        game.Player.Tap("Accept").Tap("Continue");
        var player = game.ReachMainMenu().Player.Tap("Settings").Tap("Privacy Consent");

        player.WaitFor("Privacy").Photograph("settings/consent-question");

        // A look at another window before answering doesn't count as the answer.
        Engine.SetFocused(false);
        Engine.SetFocused(true);
        player.Tap(argAnswer).Wait(1);

        Assert.Equal((argKeepsConsent, !argKeepsConsent), (CinderDataPrivacyManager.Instance.ActiveConsentGranted, question.HasOptedOut));
        // With consent kept, the player can walk on to another menu. Once it is withdrawn, the
        // popup that asks for a new start is in the way.
        if (argKeepsConsent)
        {
            player.Tap("Close").Tap("Quick Play");
        }
        else
        {
            player.Open<FGPopup>();
            Assert.True(player.Sees("Start again"));
        }

        // An empty list shows that the question was put inside the game and not in a message of
        // the window.
        Assert.Empty(game.Host.Window.Messages);
    }

    /// <summary>
    /// The settings are never closed here and the question stays unanswered, so the music switch
    /// has to be saved without either.
    /// </summary>
    [Fact]
    public void ClosingTheGameWhileItAsksStillSaves()
    {
        using var game = new GameSession(host => host.Device = new() { Region = "FR" });
        ServicesAsOnTheDesktop.Use(game.Host);
        game.Player.Tap("Accept").Tap("Continue");
        game.ReachMainMenu().Player.Tap("Settings").Tap("SETTINGS_MUSIC_SWITCH").Tap("Privacy Consent").WaitFor("Privacy");

        game.Restart().ReachMainMenu();

        Assert.Equal(0, FGAudioManager.Instance.GetMasterMusicVolume());
    }

    [Fact]
    public void TheCreditsScrollToTheirLastLink()
    {
        using var game = GameSession.AtMainMenu();
        var player = game.Player.Tap("Settings").Tap("Credits").Photograph("settings/credits");
        var rows = player.Open<FGCreditsUI>().SceneObject.GetAllInChildren<FGCreditsEntryUI>();
        // An entry without a loaded picture fails here even when it lies outside the visible part
        // of the list.
        Assert.All(rows, row => Assert.NotNull(row.Icon.Texture));
        Assert.True(player.Sees("FluidR3 GM"));

        player.Hover("Vollkorn").Wheel(-20).Photograph("settings/credits-end").Tap("dot.net");

        Assert.Equal("https://dot.net/", Assert.Single(game.Host.Links.Opened).AbsoluteUri);
        player.Back().Tap("Close").Tap("Quick Play");
    }
}
