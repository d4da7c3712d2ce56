using Foxglove;

namespace Quibbleworth.Tests;

/// <summary>The real executable under a window manager, which would let it minimise its own window.</summary>
public sealed class WindowManagerTests : IDisposable
{
    private static readonly Vector2 PLAY_BUTTON = new(Stage.WIDTH / 2, 155);
    private static readonly Vector2 HOUSE_BUTTON = new(78, Stage.HEIGHT - 63);
    private static readonly Vector2 TAB_BAR = new(300, Stage.HEIGHT - 40);

    private readonly VirtualDisplay _display = new(argHasWindowManager: true);
    private readonly TemporaryFolder _home = new();

    // A minimised game pauses, and a paused one saves.
    private bool HasSaved => File.Exists(SavePath) && File.ReadAllText(SavePath).Contains("FG_STATISTICS");

    private string SavePath => _home["Quibbleworth/preferences.json"];

    public void Dispose()
    {
        _display.Dispose();
        _home.Dispose();
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("house")]
    public void AtTheMainMenuNeitherEscapeNorTheHouseButtonHidesTheWindow(string argWayBack)
    {
        using var game = new GameProcess(_display, _home.Path);
        var window = game.WaitForPicture();
        ReachTheMainMenu(game, window);

        if (argWayBack == "Escape")
        {
            window.Press("Escape");
        }
        else
        {
            window.Click(HOUSE_BUTTON);
        }

        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.NotNull(_display.FindGameWindow());
        Assert.False(HasSaved);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ASecondLaunchWithTheDailyLinkBringsTheMinimisedGameBackAtItsCalendarAndLeavesQuietly()
    {
        using var first = new GameProcess(_display, _home.Path);
        var window = first.WaitForPicture();
        ReachTheMainMenu(first, window);
        window.Minimise();
        first.WaitUntil(() => HasSaved && _display.FindGameWindow() is null);

        using var second = new GameProcess(_display, _home.Path, start => start.ArgumentList.Add(FGBootState.PROFESSORS_CHALLENGE_LINK));
        while (!second.Process.WaitForExit(TimeSpan.FromMilliseconds(50)))
        {
            Assert.Null(_display.FindMessageBox());
        }

        Assert.Equal(0, second.WaitForExit());
        Assert.Empty(second.Errors);
        first.WaitUntil(() => _display.FindGameWindow() is not null && window.IsActive);
        first.WaitUntil(window.ShowsTheMonthCard);
        Assert.Null(_display.FindMessageBox());
        Assert.Single(_display.Do("search", "--name", $"^{App.NAME}$").Split('\n'));
        Assert.Empty(first.Errors);
    }

    /// <summary>Plays past the splash, and waits until the menu has settled. A click that falls on the menu meets nothing.</summary>
    private static void ReachTheMainMenu(GameProcess argGame, DisplayedWindow argWindow)
    {
        argGame.WaitUntil(() =>
        {
            argWindow.Click(PLAY_BUTTON);
            using var picture = argWindow.Capture();

            // The tabs hang from a bar of dark wood, where the splash shows its green wallpaper.
            var bar = picture.At(TAB_BAR.X, TAB_BAR.Y);
            return bar.Red > bar.Green && bar.Green > bar.Blue;
        });
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }
}
