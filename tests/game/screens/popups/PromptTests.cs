/*
 * Drives the consent screen of a first start and the rating prompt through a simulated player. The
 * consent test goes from boot to main menu and then restarts to see that the answer was kept. Most
 * rating tests call ShowRateUsPromptUI directly with a callback that counts dismissals, because
 * the game goes on only through that callback and it must run exactly once.
 */
namespace Foxglove.Tests;

/// <summary>The two questions that the game asks of its own accord: for consent, and for a rating.</summary>
public sealed class PromptTests
{
    [Fact]
    public void TheFirstStartWaitsForTheBoxToBeTickedAndTheNextDoesNotAsk()
    {
        using var game = new GameSession(host => host.Device = new() { Region = "GB" });
        var player = game.Player.Tap("Privacy Policy").Photograph("prompts/consent");
        Assert.EndsWith("privacy.html", Assert.Single(game.Host.Links.Opened).AbsolutePath);

        // Two taps tick the box and untick it again, with a pause so that they don't count as a
        // double click. Continue is then pressed by its position, and three seconds later the game
        // must still be in its boot state.
        player.Tap("Accept").Wait(Input.DOUBLE_CLICK_SECONDS).Tap("Accept").TapAt(player.Find("Continue").WorldRect.Center).Wait(3);
        Assert.IsType<FGBootState>(game.State);
        Assert.False(CinderDataPrivacyManager.Instance.ActiveConsentGranted);

        player.Tap("Accept").Photograph("prompts/consent-ticked").Tap("Continue");
        game.ReachMainMenu();
        Assert.False(player.Sees("Your Privacy"));

        game.Restart().ReachMainMenu();
        Assert.True(CinderDataPrivacyManager.Instance.ActiveConsentGranted);
    }

    [Fact]
    public void AWinSomeDaysOnAsksForARatingBeforeTheSeal()
    {
        using var game = GameSession.AtMainMenu(host => host.Device = host.Device with { IsNetworkReachable = true }).KnowingTheRules();
        // The clock is moved four days on before the win, after which the prompt is expected ahead
        // of the results.
        game.Host.Time.UtcNow += TimeSpan.FromDays(4);

        game.Player.Tap("Quick Play").Tap("Easy").Tap("Start").SolvePuzzle().WaitFor("Enjoying your stay?").Photograph("prompts/rate-us");

        game.Player.Tap("Not now").Tap("Continue").Open<FGQuickplayMenu>();
    }

    [Theory]
    [InlineData("Rate the game", true)]
    [InlineData("Not now", false)]
    [InlineData(null, false)]
    public void TheRatingIsAnsweredOnce(string? argButton, bool argIsRated)
    {
        using var game = GameSession.AtMainMenu();
        var dismissals = 0;
        game.UI.ShowRateUsPromptUI(() => dismissals++);
        var popup = game.Player.Open<FGRateUsPopup>();

        // Neither too early, while it arrives, nor again, while it leaves.
        popup.HandleSystemBackButtonPressed();
        // A null button stands for the system's Back, which must count as a refusal just as "Not
        // now" does.
        _ = argButton is null ? game.Player.Wait(1).Back() : game.Player.Tap(argButton);
        popup.HandleSystemBackButtonPressed();
        game.Player.Wait(1);

        Assert.Equal(1, dismissals);
        Assert.Equal([argIsRated], game.Host.Services.Analytics.ValuesOf("APP_RATER_SHOWN", "RatingLeft"));
        Assert.Equal(argIsRated, game.Data.AppRaterTracker.AppRaterData.RatedThisCycle);
        Assert.Equal(argIsRated, game.Host.Links.Opened.Exists(link => link.AbsolutePath.EndsWith("store.html", StringComparison.Ordinal)));
    }

    [Fact]
    public void AStorePageThatDoesNotOpenIsToldBeforeTheGameGoesOn()
    {
        using var game = GameSession.AtMainMenu();
        game.Host.Links.CanOpen = false;
        var dismissals = 0;
        game.UI.ShowRateUsPromptUI(() => dismissals++);
        game.Player.Open<FGRateUsPopup>();

        game.Player.Tap("Rate the game").WaitFor("The page did not open");
        Assert.Contains(game.Player.Texts, text => text.Contains("store.html", StringComparison.Ordinal));
        // The callback is held back while the failed page is being told, and runs once that second
        // popup is answered.
        Assert.Equal(0, dismissals);

        game.Player.Wait(1).Back().Wait(1);
        Assert.Equal(1, dismissals);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
    }

    [Fact]
    public void ARatingThatCannotBeAskedForStillLetsTheGameGoOn()
    {
        using var game = GameSession.AtMainMenu();
        var dismissals = 0;

        // The settings menu is asked for right after the prompt, with no frame between them.
        // Closing the menu must still leave the callback called once, or the game would wait for
        // an answer for ever.
        game.UI.ShowRateUsPromptUI(() => dismissals++);
        game.UI.ShowSettingsMenuUI();
        game.Player.Tap("Close");

        Assert.Equal(1, dismissals);
    }
}
