using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quibbleworth.Benchmarks;

/// <summary>Watches a band of a virtual display's pixels every millisecond, so that a program is timed from outside, as a player would time it.</summary>
internal sealed class ScreenWatch(VirtualDisplay argDisplay, int argTop, int argRows = 1)
{
    private const int COLOURS_OF_A_PICTURE = 8;

    private static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(30);

    // A frame can be caught half way onto the screen, and must not count twice.
    private static readonly TimeSpan SHORTEST_FRAME = TimeSpan.FromMilliseconds(4);

    /// <summary>Whether it is all black, as the display is with no window, and a window is before its first frame.</summary>
    public bool IsBlank => Pixels.All(pixel => pixel == 0);

    public bool ShowsPicture => Pixels.Distinct().Count() > COLOURS_OF_A_PICTURE;

    public uint[] Pixels => Array.ConvertAll(MemoryMarshal.Cast<byte, uint>(argDisplay.ReadRows(argTop, argRows)).ToArray(), pixel => pixel & 0xFFFFFF);

    public static void WaitUntil(Func<bool> argCondition, [CallerArgumentExpression(nameof(argCondition))] string argWhat = "")
    {
        for (var waited = Stopwatch.StartNew(); !argCondition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < PATIENCE, $"The screen never came to: {argWhat}");
        }
    }

    public bool Shows(uint[] argPixels) => Pixels.AsSpan().SequenceEqual(argPixels);

    /// <summary>Counts the frames in which the band changes, so something in it must be on the move.</summary>
    public double FramesPerSecondOver(TimeSpan argSpan)
    {
        var frames = 0;
        var shown = Pixels;
        for (var watched = Stopwatch.StartNew(); watched.Elapsed < argSpan; Thread.Sleep(1))
        {
            if (!Shows(shown))
            {
                frames++;
                Thread.Sleep(SHORTEST_FRAME);
                shown = Pixels;
            }
        }

        return frames / argSpan.TotalSeconds;
    }
}
