/*
 * Measures one busy screen in three cases: with its tweens running, with a full layout on top of
 * that, and with nothing changing. Run builds the screen once, and Report takes the change to make
 * before each frame as a delegate, warms up and then times the frames. Frame makes the change,
 * ticks the engine and draws if the stage asks for it. The cases share the screen and its
 * tweeners, so each starts from the state that the one before left.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Quibbleworth.Benchmarks;

/// <summary>
/// What a frame of a busy screen costs before the pixels are filled: update, layout, and handing the drawing to a Skia
/// canvas that discards it.
/// </summary>
internal sealed class ScreenBenchmark : IBenchmark
{
    private const int FRAMES = 3000;
    private const float FRAME_SECONDS = 1 / 60f;
    private const int WIDTH = 540;
    private const int HEIGHT = 960;

    public string Name => "screen";

    public void Run()
    {
        using var host = new HeadlessHost();
        using var canvas = new SKNoDrawCanvas(WIDTH, HEIGHT);
        var tweeners = new SceneObject().Add<CinderTweenerManager>();
        tweeners.DoInit();
        var screen = BusyScreen.Build(tweeners);
        var labels = screen.SceneObject.GetAllInChildren<Label>();
        Input.ReportMove(Stage.Size / 2);

        // Labels are found among the graphics too, so they are taken off: the rows account for 300
        // pictures and 40 labels.
        Console.WriteLine($"{screen.SceneObject.GetAllInChildren<Graphic>().Count - labels.Count} graphics and {labels.Count} labels, {FRAMES} frames a row.\n");
        Console.WriteLine("| Frame | Median ms | 99th percentile ms | Bytes a frame | Texts shaped | Frames drawn |");
        Console.WriteLine("|---|--:|--:|--:|--:|--:|");
        Report("tweens running", Animate, canvas, labels);
        Report("and all laid out again", () =>
        {
            // Marks the root of the screen, on top of the same tweens, so that the difference from
            // the first row is the price of layout.
            Animate();
            Layout.MarkDirty(screen.Transform);
        }, canvas, labels);
        // The tweens are not updated here, so they stand still where the last case left them.
        Report("nothing changing", () => { }, canvas, labels);

        void Animate() => tweeners.DoUpdate(new CinderTime(FRAME_SECONDS, FRAME_SECONDS));
    }

    private static void Report(string argCase, Action argChange, SKCanvas argCanvas, List<Label> argLabels)
    {
        // Warms up by the clock and not by a number of frames, which gives the runtime time to
        // compile the hot code however short a frame is.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < 2;)
        {
            Frame(argChange, argCanvas);
        }

        // ShapeCount is a running total, so the count from before is subtracted at the end.
        // Summing it here keeps the garbage of the query out of the bytes.
        var (times, drawn, shapedBefore) = (new double[FRAMES], 0, argLabels.Sum(label => label.ShapeCount));
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < FRAMES; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            drawn += Frame(argChange, argCanvas) ? 1 : 0;
            // Frames that needed no drawing are timed as well, and the last column tells how many
            // were drawn.
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Taken before the labels are summed and the times sorted, so that the bytes are those of
        // the frames.
        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / FRAMES;
        var shaped = argLabels.Sum(label => label.ShapeCount) - shapedBefore;
        Array.Sort(times);
        // Of 3,000 sorted times, these are the ones at index 1500 and 2970.
        Console.WriteLine($"| {argCase} | {times[FRAMES / 2]:0.000} | {times[FRAMES * 99 / 100]:0.000} | {bytes:0.##} | {shaped} | {drawn} |");
    }

    /// <summary>Runs a frame as a host does, and says whether it had to be drawn.</summary>
    private static bool Frame(Action argChange, SKCanvas argCanvas)
    {
        // The change comes before the tick, so that the same frame updates, lays out and draws it.
        argChange();
        Engine.Tick(FRAME_SECONDS);
        if (!Stage.NeedsRedraw)
        {
            return false;
        }

        Renderer.Draw(argCanvas, WIDTH, HEIGHT);
        return true;
    }
}
