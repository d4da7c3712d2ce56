/*
 * Each test takes a fresh session at the main menu through an exact order of taps, keys and
 * frames, because the faults depend on what is still under way when the next input comes. Slow
 * loads and withheld answers hold that moment open. Several tests end by starting quick play,
 * which proves that input still gets through.
 */
namespace Foxglove.Tests;

/// <summary>The faults that the monkey has found, each cut down to the few steps that bring it about.</summary>
public sealed class MonkeyFindingTests : IDisposable
{
    private const int SLOW_LOAD_FRAMES = 60;

    private readonly GameSession _game = GameSession.AtMainMenu(host => host.Services.GameServices.AcceptsSignIn = false);

    private Player Player => _game.Player;

    private static FGCodeBreakerScene SmallPuzzle => FGCodeBreakerScene.Create(3, 3);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASignInThatIsAnsweredAfterTheSettingsHaveGoneShowsNothing(bool argIsAccepted)
    {
        var services = _game.Host.Services.GameServices;
        (services.KeepsSignInWaiting, services.AcceptsSignIn) = (true, argIsAccepted);
        // The sign-in is kept waiting, so the reset removes the settings while the request is
        // still open. The answer must not come before the loading screen shows.
        Player.Tap("Settings").Tap("SETTINGS_GOOGLE_PLAY_GAMES").Press(Key.R).WaitUntil(_game.UI.IsLoadingScreenShowing);

        services.AnswerSignIn();

        Assert.False(_game.UI.IsViewOfTypePushed<FGPopup>());
        Assert.Empty(services.ScreensShown);
        _game.ReachMainMenu().Player.Tap("Quick Play");
    }

    [Fact]
    public void ASoftResetDuringAnAdvertisementDoesNotLeaveInputBlocked()
    {
        var ads = _game.Host.Services.Ads;
        ads.ReadyPlacements.Add("video");
        _game.Host.FrameSeconds = 1 / 15f;
        _game.StartPuzzle(SmallPuzzle);
        Player.Wait(100).Back().Tap("Yes").WaitUntil(() => ads.IsShowing);

        // The test never finishes the advertisement, so the reset itself has to lift whatever
        // block it put on input.
        Player.Press(Key.R);

        _game.ReachMainMenu().Player.Tap("Quick Play");
    }

    [Fact]
    public void EscapeOverAnotherQuestionAnswersItAndDoesNotOfferToQuit()
    {
        _game.StartPuzzle(SmallPuzzle);
        // Back meets the question about resetting the statistics. It may close only that, and the
        // statistics must stay open beneath.
        Player.Tap("Statistics").Tap("STATISTICS_RESET_STATISTICS").Wait(1).Back().Wait(1);

        Assert.Empty(Sight.Shown<FGPopup>());
        Assert.NotNull(_game.UI.GetPushedViewOfType<FGStatisticsUI>());
    }

    [Fact]
    public void EscapeWaitsWhileAScreenIsLoading()
    {
        _game.StartPuzzle(SmallPuzzle);
        _game.Host.BackgroundWorkFrames = SLOW_LOAD_FRAMES;

        // Back is struck during the 60 frames of loading, and must neither cancel the perks nor
        // bring up a popup.
        Player.Tap("Perks").Back().Open<FGPerksUI>();

        Assert.False(_game.UI.IsViewOfTypePushed<FGPopup>());
    }

    [Fact]
    public void AScreenThatIsStillLoadingWhenThePuzzleEndsNeverOpens()
    {
        var puzzle = _game.StartPuzzle(SmallPuzzle);
        _game.Host.BackgroundWorkFrames = SLOW_LOAD_FRAMES;

        Player.Tap("Perks");
        // The puzzle is lost while the perks are still loading, so their late arrival must not
        // cover the deliberation.
        puzzle.OnLose();
        Player.Wait(2);

        Assert.IsType<FGDeliberationScreen>(_game.UI.MainStack.GetTopPushedView());
    }

    [Fact]
    public void AClickOnTheHudInTheFrameAfterASoftResetDoesNothing()
    {
        // The button goes down before the reset and comes up one frame after it, which would
        // complete a click on the old HUD.
        Player.Hover("Settings").PressAt(Input.PointerPosition).Press(Key.R);
        _game.Host.Step();

        Player.Release();

        _game.ReachMainMenu().Player.Tap("Quick Play");
    }

    [Fact]
    public void ARibbonThatIsRollingUpOpensNothing()
    {
        // The place is read before the tap, since the ribbon moves once a screen opens.
        var perks = Player.Find("Perks").WorldRect.Center;
        Player.Tap("Achievements");

        // A resize ends the screen's arrival early.
        Screen.FitWindow(600, 900);
        Player.TapAt(perks).Wait(1);

        Assert.IsType<FGAchievementsUI>(_game.UI.MainStack.GetTopPushedView());
    }
}
