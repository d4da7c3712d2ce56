/*
 * Runs the game under a window manager to check when its window may be hidden and how a second
 * launch brings it back. Since a paused game saves, the tests read the preferences file as a sign
 * of a pause, alongside what the display reports about windows. Each test has its own display and
 * home folder, so no earlier save can mislead them.
 */
using Foxglove;

namespace Quibbleworth.Tests;

/// <summary>The real executable under a window manager, which would let it minimise its own window.</summary>
public sealed class WindowManagerTests : IDisposable
{
    private static readonly Vector2 HOUSE_BUTTON = new(78, Stage.HEIGHT - 63);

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
        window.ReachTheMainMenu(game);

        if (argWayBack == "Escape")
        {
            window.Press("Escape");
        }
        else
        {
            window.Click(HOUSE_BUTTON);
        }

        // Nothing marks an event that should not happen, so the test gives the window two seconds
        // in which to hide.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.NotNull(_display.FindGameWindow());
        // Catches a pause even if the window were back in view by now.
        Assert.False(HasSaved);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ASecondLaunchWithTheDailyLinkBringsTheMinimisedGameBackAtItsCalendarAndLeavesQuietly()
    {
        using var first = new GameProcess(_display, _home.Path);
        var window = first.WaitForPicture();
        window.ReachTheMainMenu(first);
        window.Minimise();
        // Waits for both signs, so that the second launch meets a game that is already hidden and
        // has saved.
        first.WaitUntil(() => HasSaved && _display.FindGameWindow() is null);

        using var second = new GameProcess(_display, _home.Path, start => start.ArgumentList.Add(FGBootState.PROFESSORS_CHALLENGE_LINK));
        // Looks every 50 milliseconds while the second copy lives, as a box that closed with it
        // would be gone afterwards.
        while (!second.Process.WaitForExit(TimeSpan.FromMilliseconds(50)))
        {
            Assert.Null(_display.FindMessageBox());
        }

        Assert.Equal(0, second.WaitForExit());
        Assert.Empty(second.Errors);
        first.WaitUntil(() => _display.FindGameWindow() is not null && window.IsActive);
        first.WaitUntil(window.ShowsTheMonthCard);
        Assert.Null(_display.FindMessageBox());
        // Without --onlyvisible the search counts hidden windows too, and a second id would add a
        // line and fail this.
        Assert.Single(_display.Do("search", "--name", $"^{App.NAME}$").Split('\n'));
        Assert.Empty(first.Errors);
    }
}
