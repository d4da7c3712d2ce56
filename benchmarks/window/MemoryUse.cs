using System.Diagnostics;
using Foxglove.Tests;
using SkiaSharp;

namespace Quibbleworth.Benchmarks;

/// <summary>
/// The resident memory of the real process, in megabytes, while a new player looks through the menus and plays a story
/// puzzle and a daily one. A headless twin makes each move first, to find where to click and what should then be seen.
/// </summary>
internal sealed class MemoryUse
{
    private const double MEGABYTE = 1024 * 1024;

    // Out of 255. Clouds drift and characters breathe, but two different screens are further apart than this.
    private const int GREATEST_MEAN_DIFFERENCE = 14;

    private readonly GameSession _twin;
    private readonly GameProcess _game;
    private readonly DisplayedWindow _window;

    public MemoryUse(VirtualDisplay argDisplay, PublishedProgram argGame, PublishedProgram argEmptyWindow)
    {
        using var data = new TemporaryFolder();
        EmptyWindowPeak = PeakOf(argEmptyWindow.Start(argDisplay, data.Path));
        OneDotPeak = PeakOf(argEmptyWindow.Start(argDisplay, data.Path, "dot"));
        using (_twin = new GameSession(host => host.Time.UtcNow = DateTime.UtcNow).WaitFor<FGMainMenuState>())
        using (_game = argGame.Start(argDisplay, data.Path))
        {
            _window = _game.WaitForPicture();
            Play();
            Peak = Measure(_game.Process).Peak;
        }
    }

    public double EmptyWindowPeak { get; }

    /// <summary>The empty window with one dot drawn in it.</summary>
    public double OneDotPeak { get; }

    /// <summary>The most that the game ever held, loading included.</summary>
    public double Peak { get; }

    public List<(string Screen, double Megabytes)> Stops { get; } = [];

    private static double PeakOf(GameProcess argWindow)
    {
        using (argWindow)
        {
            Thread.Sleep(TimeSpan.FromSeconds(3));
            return Measure(argWindow.Process).Peak;
        }
    }

    private static (double Now, double Peak) Measure(Process argProcess)
    {
        argProcess.Refresh();
        return (argProcess.WorkingSet64 / MEGABYTE, argProcess.PeakWorkingSet64 / MEGABYTE);
    }

    private static int Difference(SKColor argA, SKColor argB) =>
        (Math.Abs(argA.Red - argB.Red) + Math.Abs(argA.Green - argB.Green) + Math.Abs(argA.Blue - argB.Blue)) / 3;

    private void Play()
    {
        Note("splash").Wait(1).Tap("SPLASH_PLAY").Note("main menu");
        foreach (var screen in new[] { "Statistics", "Perks", "Achievements", "Settings" })
        {
            Tap(screen).Note(screen.ToLowerInvariant()).Back();
        }

        Tap("STORY_MODE").Note("story book").Tap("Begin").Wait(3).Note("conversation").SkipConversation().Wait(4).Note("how to play");
        Back().Wait(3).Note("story puzzle").GiveUp().Back();
        Tap("DAILY_CHALLENGE").Wait(1).Note("calendar").Tap("DAILY_CHALLENGE_PLAY").Wait(6).Note("daily puzzle").GiveUp().Back();
        Note("main menu again");
    }

    private MemoryUse Tap(string argName)
    {
        _twin.Player.Tap(argName);
        _window.Click(Input.PointerPosition);
        return Wait(1.5f);
    }

    private MemoryUse Back()
    {
        _twin.Player.Back();
        _window.Press("Escape");
        return Wait(1.5f);
    }

    private MemoryUse SkipConversation()
    {
        _twin.SkipConversation();
        _window.Hold(Input.PointerPosition, TimeSpan.FromSeconds(2));
        return this;
    }

    private MemoryUse GiveUp() => Back().Tap(CinderLocalizationManager.Instance!["POPUP_YES"]).Wait(3);

    private MemoryUse Wait(float argSeconds)
    {
        _twin.Player.Wait(argSeconds);
        Thread.Sleep(TimeSpan.FromSeconds(argSeconds));
        return this;
    }

    private bool Resembles(SKBitmap argExpected)
    {
        using var shown = _window.Capture();
        return shown.Pixels.Zip(argExpected.Pixels, Difference).Average() < GREATEST_MEAN_DIFFERENCE;
    }

    private MemoryUse Note(string argScreen)
    {
        using var expected = StagePicture.Take(_window.Bounds.Width, _window.Bounds.Height);
        ScreenWatch.WaitUntil(() => Resembles(expected), argScreen);
        Stops.Add((argScreen, Measure(_game.Process).Now));
        return this;
    }
}
