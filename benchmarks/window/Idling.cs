namespace Quibbleworth.Benchmarks;

/// <summary>What the game does at a main menu that is left alone, then clicked on, and then minimised.</summary>
internal sealed class Idling
{
    // The band of the display along which the menu's town drifts.
    private const int TOWN_TOP = 590;
    private const int TOWN_ROWS = 4;

    private static readonly Vector2 EMPTY_CORNER = new(30, 30);

    public Idling(VirtualDisplay argDisplay, PublishedProgram argGame)
    {
        var town = new ScreenWatch(argDisplay, TOWN_TOP, TOWN_ROWS);
        using var data = new TemporaryFolder();
        using var game = argGame.Start(argDisplay, data.Path);
        var window = game.WaitForPicture();

        // The splash is the first thing to stand still.
        ScreenWatch.WaitUntil(() => town.FramesPerSecondOver(Seconds(1)) == 0 && town.ShowsPicture);
        window.Press("Escape");

        // The rate falls after 15 seconds, and again after 10 more.
        foreach (var pause in new[] { 6, 8, 6 })
        {
            Thread.Sleep(Seconds(pause));
            FrameRates.Add(town.FramesPerSecondOver(Seconds(4)));
        }

        IdleShareOfCore = game.ProcessorTimeOver(Seconds(4)) / Seconds(4);
        window.Click(EMPTY_CORNER);
        WokenFrameRate = town.FramesPerSecondOver(Seconds(1));

        window.Minimise();
        Thread.Sleep(Seconds(2));
        game.Process.Refresh();
        MinimisedTime = game.ProcessorTimeOver(MinimisedSpan);
    }

    public static TimeSpan MinimisedSpan { get; } = Seconds(10);

    public List<double> FrameRates { get; } = [];

    public double IdleShareOfCore { get; }

    /// <summary>Over the second that follows the click.</summary>
    public double WokenFrameRate { get; }

    public TimeSpan MinimisedTime { get; }

    private static TimeSpan Seconds(int argSeconds) => TimeSpan.FromSeconds(argSeconds);
}
