/*
 * Prints a table of the game's targets, each with what was measured and whether it was met, and
 * then the details of each screen. Run hands one virtual display and the published programs to
 * LaunchTimes, ScreenCosts, Idling and MemoryUse, and an overload of Report turns the figures of
 * each into rows. The verdicts are decided in those overloads, and Row puts them into words. List
 * and the lines about memory and the device come last because they would break up the table.
 */
namespace Quibbleworth.Benchmarks;

/// <summary>
/// The real game in a real 540×960 window on a virtual display, held against its targets and against an empty window
/// from the same run. It takes about five minutes.
/// </summary>
internal sealed class GameBenchmark : IBenchmark
{
    /// <summary>
    /// The grain of the processor time: a minimised game may show up to one tick and still count as
    /// using none.
    /// </summary>
    private static readonly TimeSpan _processorClockTick = TimeSpan.FromMilliseconds(10);

    public string Name => "game";

    public void Run()
    {
        var game = new PublishedProgram("desktop", App.NAME);
        var emptyWindow = new PublishedProgram("benchmarks/empty-window", "EmptyWindow");
        using var display = new VirtualDisplay();

        Console.WriteLine("| | Target | Measured | |\n|---|---|---|---|");
        Report(new LaunchTimes(display, game, emptyWindow));
        var (device, screens) = ScreenCosts.Measure(display);
        Report(screens);
        Report(new Idling(display, game));
        var memory = new MemoryUse(display, game, emptyWindow);
        Report(memory);

        Console.WriteLine($"\nResident megabytes: {string.Join(", ", memory.Stops.Select(stop => $"{stop.Screen} {stop.Megabytes:0}"))}.");
        Console.WriteLine($"\nDrawn by {device}.\n");
        List(screens);
    }

    private static void Report(LaunchTimes argTimes)
    {
        // Medians, so that one slow launch does not decide the comparison. With an empty window at
        // 200 ms, the game may take up to 300.
        var (first, empty, splash) = (argTimes.FirstFrame.Median(), argTimes.EmptyFirstFrame.Median(), argTimes.Splash);
        Row(
            "launch to first frame",
            "at most 1.5 × an empty window",
            $"{first:0} ms against {empty:0} ms: {first / empty:0.00} × (the first picture follows at {argTimes.FirstPicture.Median():0} ms)",
            first <= 1.5 * empty);
        // The slowest launch decides here and not the median, so a single one over 2,500 ms misses
        // the target.
        Row(
            "launch to a splash that takes a click",
            "2.5 s",
            $"median {splash.Median() / 1000:0.00} s, from {splash.Min() / 1000:0.00} to {splash.Max() / 1000:0.00} s in {splash.Count} launches",
            splash.Max() <= 2500);
    }

    private static void Report(List<ScreenCost> argScreens)
    {
        // Tuples compare by their first item, so the largest figure brings the name of its screen
        // along: (7.9, "a") beats (6.1, "b"). The three figures are sought separately and may
        // belong to different screens. An empty list would throw.
        var (median, busiest) = argScreens.Max(screen => (screen.WholeFrames.Median(), screen.Name));
        var (tail, roughest) = argScreens.Max(screen => (screen.WholeFrames.Percentile(99), screen.Name));
        var (update, slowest) = argScreens.Max(screen => (screen.Updates.Percentile(99), screen.Name));
        // Counts screens and not bytes: one that allocates in its updates is enough to miss the
        // target. The bytes of drawing are shown in the row but do not count against it.
        var allocating = argScreens.Count(screen => screen.UpdateBytes > 0);
        Row(
            "busiest screen",
            "median under 8 ms, 99th percentile under 16.7 ms",
            $"median {median:0.0} ms ({busiest}), 99th percentile {tail:0.0} ms ({roughest})",
            median < 8 && tail < 16.7);
        Row("update and layout, any screen", "under 0.5 ms", $"99th percentile {update:0.00} ms ({slowest})", update < 0.5);
        Row(
            "the same, while no text changes",
            "nothing allocated",
            $"allocates on {allocating} of {argScreens.Count} screens (drawing: {argScreens.Sum(screen => screen.DrawingBytes)} bytes in all)",
            allocating == 0);
    }

    private static void Report(Idling argIdling)
    {
        // Rates of 60, 30 and 15 would read "60, then 30, then 15".
        var steps = string.Join(", then ", argIdling.FrameRates.Select(rate => $"{rate:0}"));
        // Only the last rate is judged, with a margin of one frame either side of 15, since a
        // measured rate is seldom exact. Waking means more than 50 frames in the second after the
        // click. There must be at least one rate.
        Row(
            "left alone",
            "steps down to 15 frames a second, wakes on the first click",
            $"{steps} ({argIdling.IdleShareOfCore:0%} of a core); {argIdling.WokenFrameRate:0} in the second after a click",
            argIdling.FrameRates[^1] is > 14 and < 16 && argIdling.WokenFrameRate > 50);
        Row(
            "minimised",
            "no processor time",
            $"{argIdling.MinimisedTime.TotalMilliseconds:0} ms in {Idling.MinimisedSpan.TotalSeconds} s",
            argIdling.MinimisedTime <= _processorClockTick);
    }

    /// <summary>
    /// Peak is held against peak. The window with one dot is there for the reader and has no part
    /// in the verdict.
    /// </summary>
    private static void Report(MemoryUse argMemory) => Row(
        "memory",
        "at most 2 × an empty window",
        $"peak {argMemory.Peak:0} MB against {argMemory.EmptyWindowPeak:0} MB: {argMemory.Peak / argMemory.EmptyWindowPeak:0.00} × (with one dot in it, {argMemory.OneDotPeak:0} MB)",
        argMemory.Peak <= 2 * argMemory.EmptyWindowPeak);

    /// <summary>
    /// A missed target shows in the table and nowhere else: nothing is thrown, later measurements
    /// still run, and the exit code stays 0.
    /// </summary>
    private static void Row(string argWhat, string argTarget, string argMeasured, bool argIsMet) =>
        Console.WriteLine($"| {argWhat} | {argTarget} | {argMeasured} | {(argIsMet ? "met" : "**missed**")} |");

    private static void List(List<ScreenCost> argScreens)
    {
        Console.WriteLine("| Screen | Update and layout, median ms | 99th percentile | Whole frame, median ms | 99th percentile | Bytes |");
        Console.WriteLine("|---|--:|--:|--:|--:|--:|");
        // Taken apart by position, so these names have to follow the order in which ScreenCost
        // gives its values.
        foreach (var (name, updates, frames, updateBytes, drawingBytes) in argScreens)
        {
            // The last column adds up the bytes of updates and drawing, which the table of targets
            // keeps apart.
            Console.WriteLine($"| {name} | {updates.Median():0.000} | {updates.Percentile(99):0.000} | {frames.Median():0.0} | {frames.Percentile(99):0.0} | {updateBytes + drawingBytes} |");
        }
    }
}
