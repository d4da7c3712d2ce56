namespace Quibbleworth.Benchmarks;

/// <summary>What the game does at a main menu that is left alone, then clicked on, and then minimised.</summary>
internal sealed class Idling
{
    // The band of the display through which the menu's clouds drift.
    private const int SKY_TOP = 250;
    private const int SKY_ROWS = 12;

    private static readonly Vector2 _emptyCorner = new(30, 30);

    public Idling(VirtualDisplay argDisplay, PublishedProgram argGame)
    {
        var sky = new ScreenWatch(argDisplay, SKY_TOP, SKY_ROWS);
        using var data = new TemporaryFolder();
        using var game = argGame.Start(argDisplay, data.Path);
        var window = game.WaitForPicture();
        Thread.Sleep(Seconds(4));
        window.Press("Escape");

        // The rate falls after 15 seconds, and again after 10 more.
        foreach (var pause in new[] { 6, 8, 6 })
        {
            Thread.Sleep(Seconds(pause));
            FrameRates.Add(sky.FramesPerSecondOver(Seconds(4)));
        }

        IdleShareOfCore = game.ProcessorTimeOver(Seconds(4)) / Seconds(4);
        window.Click(_emptyCorner);
        WokenFrameRate = sky.FramesPerSecondOver(Seconds(1));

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
