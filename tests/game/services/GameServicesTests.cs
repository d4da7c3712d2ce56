/*
 * Checks what the game asks of the services around it and how it takes their answers. Each case
 * has its own session at the main menu, made by the field and ended by Dispose. A test sets up the
 * host's remote settings, device or links, calls a manager or utility of the game, and then reads
 * what the scripted host recorded or what the player is told.
 */
using static Foxglove.FGIntersitialAdEntryPoints;

namespace Foxglove.Tests;

/// <summary>The game's use of advertisements, analytics, links and mail.</summary>
public sealed class GameServicesTests : IDisposable
{
    private readonly GameSession _game = GameSession.AtMainMenu();

    /// <summary>
    /// Asked for anew at each use, so that after a restart a test does not hold on to an earlier
    /// manager.
    /// </summary>
    private static FGAdManager Ads => FGAdManager.GameInstance;

    private static FGSocialGameServicesManager Social => FGSocialGameServicesManager.GameInstance;

    private ScriptedServices Services => _game.Host.Services;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Empty or broken text leaves the pacing at 90. An empty object is valid but names no time,
    /// which gives -1. A JSON null leaves no parameters at all, and then no ad may be shown.
    /// </summary>
    [Theory]
    [InlineData("", 90f)]
    [InlineData("{}", -1f)]
    [InlineData("""{"WaitTime":5}""", 5f)]
    [InlineData("{broken", 90f)]
    [InlineData("null", null)]
    public void EachKindOfRemoteValueGivesItsOwnPacing(string argValue, float? argWaitTime)
    {
        _game.Host.Log.Tolerate("Ignoring the remote setting");

        _game.Host.RemoteSettings.Set("ad_params_interstitials", argValue).Set("ad_engine_ad_params", argValue).Set("ad_provider_profiles", argValue).Deliver();

        Assert.Equal(argWaitTime, Ads.AdParams!.InterstitialParams?.WaitTime);
        Assert.Equal(argWaitTime is not null, Ads.CanShowAdInPoint(AfterGame));
        // Only text that cannot be parsed is logged as an error; an empty value is not.
        Assert.Equal(argValue == "{broken", _game.Host.Log.Errors.Any());
    }

    /// <summary>
    /// The number works as a set of bits: 1 allows ads before a game, and 3 allows them after it as
    /// well. Empty text differs from 0 and allows only those after.
    /// </summary>
    [Theory]
    [InlineData("", false, true)]
    [InlineData("0", false, false)]
    [InlineData("1", true, false)]
    [InlineData("3", true, true)]
    public void RemoteSettingsChooseThePointsForAds(string argValue, bool argBefore, bool argAfter)
    {
        _game.Host.RemoteSettings.Set("ad_entry_points", argValue).Deliver();

        Assert.Equal((argBefore, argAfter), (Ads.CanShowAdInPoint(BeforeGame), Ads.CanShowAdInPoint(AfterGame)));
    }

    [Fact]
    public void AnalyticsHearOfATimeOutAndOfTheLateResult()
    {
        Services.Ads.ReadyPlacements.Add("video");

        Ads.ShowInterstitialAd(InterstitialType.Video, null);
        // Long enough for the ad to be given up, which reports Failed. The outcome that arrives
        // afterwards is reported too, so one showing leaves two entries.
        _game.Host.Advance(10.5f);
        Services.Ads.Finish(AdOutcome.Finished);

        Assert.Equal(["Failed", "Success"], Services.Analytics.ValuesOf("INTERSTITIAL_AD_SHOWN", "InterstitialResult"));
    }

    [Fact]
    public void AnAchievementIsReportedOnceAndSurvivesARestart()
    {
        foreach (var seconds in new[] { 31, 30, 12 })
        {
            Social.UpdateAchievement(seconds, FGSocialAchievements.NimbleHands);
        }

        // Four is only 40 per cent of this goal, so the single ID below must come from the three
        // times reported above.
        Social.UpdateAchievements(4, FGSocialAchievements.LockPicker);
        Assert.Equal(["2"], Services.Analytics.ValuesOf("ACHIEVEMENT_EARNED", "AchievementID"));

        _game.Restart();

        Assert.True(Social.IsAchievementComplete(FGSocialAchievements.NimbleHands));
        Assert.Equal(40f, Social.GetAchievementProgress(FGSocialAchievements.LockPicker), 0.01f);
    }

    [Fact]
    public void AGoalJustMissedIsNotReportedAsReached() => Assert.All(Social.GetAchievementDefinitions(), goal =>
    {
        // Sign moves the value one short of the target, on the side of the start. From 0 to 10 it
        // gives 9; for a goal that falls from 60 to 30 it gives 31.
        Social.UpdateAchievement(goal.TargetValue + Math.Sign(goal.StartValue - goal.TargetValue), goal.ID);
        Assert.InRange(Social.GetAchievementProgress(goal.ID), 0f, 99.9f);
    });

    /// <summary>
    /// The spaces around the number make it match as a whole, so a text that says 100 does not pass
    /// for 10.
    /// </summary>
    [Fact]
    public void AGoalQuotesTheNumberThatEarnsIt() => Assert.All(
        Social.GetAchievementDefinitions().Where(definition => definition.TargetValue > 1),
        definition => Assert.Contains($" {definition.TargetValue} ", CinderLocalizationManager.Instance![definition.PreEarnedDescription]));

    /// <summary>
    /// The game's language decides the folder and not the device's: a Japanese device with the game
    /// in French gets the French pages. English pages have no folder of their own.
    /// </summary>
    [Theory]
    [InlineData("en-GB", SystemLanguage.English, "")]
    [InlineData("en-GB", SystemLanguage.Spanish, "es/")]
    [InlineData("en-GB", SystemLanguage.French, "fr/")]
    [InlineData("en-GB", SystemLanguage.Japanese, "ja/")]
    [InlineData("ja-JP", SystemLanguage.French, "fr/")]
    public void EveryLinkLeadsToABundledPageInTheGamesLanguage(string argDevice, SystemLanguage argLanguage, string argFolder)
    {
        _game.Host.Device = _game.Host.Device with { Culture = argDevice };
        CinderLocalizationManager.Instance!.ChangeLocalizationLanguage(argLanguage);

        CinderUtils.OpenURL(FGUtils.WEBSITE_URL);
        FGUtils.OpenCompanyPrivacyPolicyPage();
        FGUtils.OpenCompanyTermsOfServicePage();
        CinderUtils.RequestAppStoreReview();

        // The pages are compared in the order of the four calls above.
        Assert.Equal(
            new[] { "home", "privacy", "terms", "store" }.Select(page => $"Pages/{argFolder}{page}.html"),
            _game.Host.Links.Opened.Select(page => Path.GetRelativePath(App.ContentFolder, page.LocalPath)));
    }

    [Fact]
    public void WithNoMailProgramThePlayerIsToldInTheirOwnLanguage()
    {
        _game.Host.Links.CanOpen = false;
        CinderLocalizationManager.Instance!.ChangeLocalizationLanguage(SystemLanguage.Spanish);

        FGUtils.ComposeCustomerServiceEmail();

        var notice = _game.Player.Open<FGPopup>().BodyText!.GetDisplayedText();
        Assert.EndsWith($"unsent-mail.txt\n\nEnvíalo a {FGUtils.SUPPORT_EMAIL_ADDRESS}.", notice);
        // The notice has zero-width spaces in it, which let a long path wrap. They are taken out
        // before the path is looked for.
        Assert.Contains(Path.Combine(App.DataFolder, "unsent-mail.txt"), notice!.Replace("\u200B", "", StringComparison.Ordinal));
        Assert.Empty(_game.Host.Window.Messages);

        // A path has no spaces, and one from a long home folder must still fit between the popup's sides.
        _game.Player.Tap("Aceptar").Wait(1);
        UnsentMailNotices.Tell!(FGUtils.SUPPORT_EMAIL_ADDRESS, "/home/alexandrina/.local/share/Quibbleworth/unsent-mail.txt");
        _game.Player.Photograph("prompts/mail-unsent");
    }

    [Fact]
    public void TheSupportMailCarriesTheWholeReportWhateverTheDeviceIsCalled()
    {
        // These characters have a meaning in a mail link: left unescaped, the & would start a new
        // field and the # would cut the report short.
        _game.Host.Device = new() { Name = "Gil's&bcc=gil@example.org#" };

        FGUtils.ComposeCustomerServiceEmail();

        // Exactly two fields may come out, the subject and then the body.
        var fields = Assert.Single(_game.Host.Links.Opened).AbsoluteUri.Split('&');
        Assert.Equal([$"mailto:{FGUtils.SUPPORT_EMAIL_ADDRESS}?subject=Quibbleworth%20Support"], fields[..^1]);
        var lines = Uri.UnescapeDataString(fields[1]["body=".Length..]).Split("\r\n");
        // Without blank lines, rules and key=value lines, only the headings remain, in order.
        Assert.Equal(["Hardware", "Software", "Game Info", "User Info", "Game Info"], lines.Where(line => line is not ("" or "----------") && !line.Contains('=')));
        Assert.Contains("Device Name=Gil's&bcc=gil@example.org#", lines);
        Assert.Contains("Is New User=True", lines);
        // The report ends with a line break, so its last piece is empty. Finding its final entry
        // shows that nothing was cut off.
        Assert.Equal(["Last Played Story Scenario=N/A", ""], lines[^2..]);
    }
}
