/*
 * Prints what a frame costs with growing amounts of work running. Each amount gets a fresh
 * headless host and game manager, so no timers or routines carry over from the row before, and is
 * stepped through a warm-up before the measured frames.
 */
using System.Diagnostics;
using CinderCore.Tests;

namespace Quibbleworth.Benchmarks;

/// <summary>What a frame of the game manager's loop costs, in time and in garbage, while timers and routines run.</summary>
internal sealed class SteadyFrameBenchmark : IBenchmark
{
    private const int WARM_UP_FRAMES = 5_000;
    private const int FRAMES = 20_000;

    public string Name => "steady-frame";

    public void Run()
    {
        Console.WriteLine("| running | µs a frame | bytes allocated |\n|--:|--:|--:|");
        foreach (var copies in (int[])[0, 1, 10, 100])
        {
            using var host = new HeadlessHost();
            var running = SteadyWork.Start(BareGM.Create(), copies);
            host.Step(WARM_UP_FRAMES);

            var started = Stopwatch.GetTimestamp();
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(FRAMES);
            // The bytes are the total over all the measured frames, while the time is divided by
            // their number.
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Console.WriteLine($"| {running} | {Stopwatch.GetElapsedTime(started).TotalMicroseconds / FRAMES:F2} | {allocated} |");
        }
    }
}
