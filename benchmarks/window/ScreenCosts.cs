/*
 * Walks a tour of the screens and runs each stop twice: a short pass whose result is dropped, then
 * the longer one that is kept. Each frame ticks the host, settles the layout and draws, with both
 * times taken from one starting timestamp, so a whole frame's time includes its update.
 */
using System.Diagnostics;
using Foxglove.Tests;
using SDL;

namespace Quibbleworth.Benchmarks;

/// <summary>Tours every screen of the game in this process, drawing each frame into a real window whether or not it has changed.</summary>
internal static class ScreenCosts
{
    private const int FRAMES = 300;
    /// <summary>
    /// With the measured frames this makes 330 ticks of 1 ms, so a stop advances by about a third
    /// of a second of game time.
    /// </summary>
    private const int ARRIVAL_FRAMES = 30;

    // Short, so that a screen which leaves by itself is still there after the last frame.
    private const float FRAME_SECONDS = 1 / 1000f;

    public static (string Device, List<ScreenCost> Screens) Measure(VirtualDisplay argDisplay)
    {
        // Has to come before the video system opens, and goes through SDL because on Unix .NET's
        // own setter leaves the native environment unchanged.
        SDL3.SDL_setenv_unsafe("DISPLAY", argDisplay.Name, 1);
        using var video = new VideoSystem();
        using var window = new GameWindow();
        using var tour = new ScreenTour("en");
        var screens = new List<ScreenCost>();
        tour.Walk(stop =>
        {
            Run(stop, tour.Player.Host, window, ARRIVAL_FRAMES);
            screens.Add(Run(stop, tour.Player.Host, window, FRAMES));
        });
        return (window.Graphics.Device, screens);
    }

    private static ScreenCost Run(TourStop argStop, HeadlessHost argHost, GameWindow argWindow, int argFrames)
    {
        var (updates, wholeFrames, updateBytes, drawingBytes) = (new double[argFrames], new double[argFrames], 0L, 0L);
        var labels = Sight.Shown<Label>().ToList();
        for (var frame = 0; frame < argFrames; frame++)
        {
            // Read before the byte counter, so that the list made here is not charged to the
            // update.
            var texts = labels.ConvertAll(label => label.VisibleText);
            var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            argHost.Tick(FRAME_SECONDS);
            Layout.Settle();
            updates[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var bytesBetween = GC.GetAllocatedBytesForCurrentThread();
            argWindow.Draw();
            wholeFrames[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var bytesAfter = GC.GetAllocatedBytesForCurrentThread();
            // A frame whose text changed keeps its times but adds no bytes. The byte counts are
            // sums over the remaining frames, not averages.
            if (texts.SequenceEqual(labels.Select(label => label.VisibleText)))
            {
                updateBytes += bytesBetween - bytesBefore;
                drawingBytes += bytesAfter - bytesBetween;
            }
        }

        return new ScreenCost(argStop.Name, updates, wholeFrames, updateBytes, drawingBytes);
    }
}
