using System.Diagnostics;

namespace Quibbleworth.Benchmarks;

/// <summary>
/// Milliseconds from starting a process to what its window shows, one sample to a launch. The game and the empty window
/// take turns, so that whatever else the machine is doing weighs on both.
/// </summary>
internal sealed class LaunchTimes
{
    private const int LAUNCHES = 15;
    private const int MIDDLE_ROW = 565;

    private static readonly Vector2 PLAY_BUTTON = new(Stage.WIDTH / 2, 155);

    private readonly VirtualDisplay _display;
    private readonly ScreenWatch _watch;

    public LaunchTimes(VirtualDisplay argDisplay, PublishedProgram argGame, PublishedProgram argEmptyWindow)
    {
        (_display, _watch) = (argDisplay, new ScreenWatch(argDisplay, MIDDLE_ROW));
        using var data = new TemporaryFolder();
        var splash = LearnSplash(argGame, data.Path);
        for (var launch = 0; launch < LAUNCHES; launch++)
        {
            TimeEmptyWindow(argEmptyWindow, data.Path);
            TimeGame(argGame, data.Path, splash);
        }
    }

    public List<double> EmptyFirstFrame { get; } = [];

    public List<double> FirstFrame { get; } = [];

    /// <summary>The first frame is a plain colour; this is when the loading screen begins to show through it.</summary>
    public List<double> FirstPicture { get; } = [];

    /// <summary>When the last of the fade has left the splash. A click is then sent, and has to lift it.</summary>
    public List<double> Splash { get; } = [];

    private uint[] LearnSplash(PublishedProgram argGame, string argDataHome)
    {
        using var game = argGame.Start(_display, argDataHome);
        game.WaitForPicture();
        Thread.Sleep(TimeSpan.FromSeconds(6));
        var splash = _watch.Pixels;

        // Closed properly, so that the launches to come have a saved game to read.
        game.Process.Send(Signal.Terminate);
        game.WaitForExit();
        return splash;
    }

    private void TimeEmptyWindow(PublishedProgram argEmptyWindow, string argDataHome)
    {
        ScreenWatch.WaitUntil(() => _watch.IsBlank);
        var clock = Stopwatch.StartNew();
        using var window = argEmptyWindow.Start(_display, argDataHome);
        Note(EmptyFirstFrame, clock, () => !_watch.IsBlank);
    }

    private void TimeGame(PublishedProgram argGame, string argDataHome, uint[] argSplash)
    {
        ScreenWatch.WaitUntil(() => _watch.IsBlank);

        // The last launch left the pointer resting where Play appears, and a button that appears under a resting
        // pointer rightly ignores a click that comes at once. A player reaches for it from elsewhere.
        _display.Do("mousemove", "0", "0");
        var clock = Stopwatch.StartNew();
        using var game = argGame.Start(_display, argDataHome);
        Note(FirstFrame, clock, () => !_watch.IsBlank);
        Note(FirstPicture, clock, () => _watch.ShowsPicture);
        Note(Splash, clock, () => _watch.Shows(argSplash));
        _display.FindGameWindow()!.Click(PLAY_BUTTON);
        ScreenWatch.WaitUntil(() => !_watch.Shows(argSplash));
    }

    private static void Note(List<double> argSamples, Stopwatch argClock, Func<bool> argHasHappened)
    {
        ScreenWatch.WaitUntil(argHasHappened);
        argSamples.Add(argClock.Elapsed.TotalMilliseconds);
    }
}
