/*
 * Starts the game as a process on a virtual display and checks its life from outside: opening,
 * saving, sleeping, giving way to a running copy and exiting. The tests act through the window or
 * a signal, then judge by the exit code, the error lines, the picture and the preferences file. A
 * fresh home folder for each test means that a save found there was made during it.
 */
using Foxglove;

namespace Quibbleworth.Tests;

/// <summary>The real executable in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _home = new();

    private string SavePath => _home["Quibbleworth/preferences.json"];

    /// <summary>
    /// The existence check comes first because reading a missing file throws, and the waits ask
    /// before the first save.
    /// </summary>
    private bool HasSaved => File.Exists(SavePath) && File.ReadAllText(SavePath).Contains("FG_STATISTICS");

    public void Dispose()
    {
        _display.Dispose();
        _home.Dispose();
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Signal.Terminate)]
    [InlineData(Signal.Interrupt)]
    public void ClosingTheWindowOrASignalSavesAndExitsCleanly(Signal? argSignal)
    {
        using var game = new GameProcess(_display, _home.Path);
        var window = game.WaitForPicture();
        Assert.Equal((540, 960), (window.Bounds.Width, window.Bounds.Height));

        // A null signal stands for closing the window, so all three ways out meet the same checks.
        if (argSignal is { } signal)
        {
            game.Process.Send(signal);
        }
        else
        {
            window.Close();
        }

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        // Checked only after the exit, when the process can write no more.
        Assert.True(HasSaved);
    }

    [Fact]
    public void TheLaunchLinkOpensTheCalendarAndEscapeLeavesIt()
    {
        using var game = new GameProcess(_display, _home.Path, start => start.ArgumentList.Add(FGBootState.PROFESSORS_CHALLENGE_LINK));
        var window = game.WaitForPicture();

        game.WaitUntil(window.ShowsTheMonthCard);
        window.Press("Escape");
        game.WaitUntil(() => !window.ShowsTheMonthCard());

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void MinimisedItSavesAndSleepsUntilItIsRestored()
    {
        using var game = new GameProcess(_display, _home.Path);
        var window = game.WaitForPicture();

        window.Minimise();
        game.WaitUntil(() => HasSaved);
        // Tries again until a whole second passes with no processor time used, since work may
        // still be finishing just after the save.
        game.WaitUntil(() => game.ProcessorTimeOver(TimeSpan.FromSeconds(1)) == TimeSpan.Zero);

        window.Restore();
        game.WaitForPicture();
    }

    [Fact]
    public void ASecondCopyGivesWayQuietlyAndLeavesTheFolderAlone()
    {
        using var first = new GameProcess(_display, _home.Path);
        first.WaitForPicture().Minimise();
        first.WaitUntil(() => HasSaved);
        // Taken once the first copy is minimised and has saved, so that a later time would point
        // to the second launch.
        var savedAt = File.GetLastWriteTimeUtc(SavePath);

        using var second = new GameProcess(_display, _home.Path);

        Assert.Equal(0, second.WaitForExit());
        Assert.Empty(second.Errors);
        Assert.Equal(savedAt, File.GetLastWriteTimeUtc(SavePath));
    }

    [Fact]
    public void WithNoDisplayItExitsWithOneClearLine()
    {
        using var game = new GameProcess(null, _home.Path);

        Assert.Equal(1, game.WaitForExit());
        // Single fails unless there is exactly one error line, and hands that line to Contains.
        Assert.Contains("needs a display", Assert.Single(game.Errors));
    }
}
