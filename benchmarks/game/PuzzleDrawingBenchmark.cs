/*
 * Draws two puzzles, a small one and a large one, in a real window and prints a row of timings for
 * each. Run sets up the display, the game session and the window, which both reports share. Report
 * seats the session at a new puzzle, fills it with guesses and calls Draw twice, first to warm up
 * and then to measure.
 */
using System.Diagnostics;
using Foxglove.Tests;
using SDL;

namespace Quibbleworth.Benchmarks;

/// <summary>
/// How long the puzzle screen takes to reach a real 540×960 window, on a virtual display and so on software GL.
/// It is to stay under half of a 60 Hz frame.
/// </summary>
internal sealed class PuzzleDrawingBenchmark : IBenchmark
{
    private const int FRAMES = 600;
    private const int WARM_UP_FRAMES = 200;

    public string Name => "puzzle";

    public void Run()
    {
        using var display = new VirtualDisplay();
        // SDL finds its X server through this variable when it starts its video, so it has to be
        // set before the video system and the window exist.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        using var game = GameSession.AtMainMenu();
        using var video = new VideoSystem();
        using var window = new GameWindow();

        Console.WriteLine($"{window.Graphics.Interface} on {window.Graphics.Device}, {FRAMES} frames a row.\n");
        Console.WriteLine("| Puzzle | Median ms to draw | 95th percentile ms | Bytes a frame |");
        Console.WriteLine("|---|--:|--:|--:|");
        Report(game, window, argLength: 4, argGuesses: 2);
        Report(game, window, argLength: 8, argGuesses: 8);
    }

    private static void Report(GameSession argGame, GameWindow argWindow, int argLength, int argGuesses)
    {
        var puzzle = FGCodeBreakerScene.Create(argLength, 8);
        puzzle.RightCharacter = FGCharacters.Hugh;
        puzzle.LimitTo(argMoves: 20);
        var table = argGame.SitDownTo(puzzle);
        for (var turn = 0; turn < argGuesses; turn++)
        {
            // The same guess every time, slots 0 to argLength - 1, since the turns serve to put
            // rows on the screen.
            table.Guess([.. Enumerable.Range(0, argLength)]);
        }

        // The times of the warm-up go into an array that nobody reads.
        Draw(argGame.Host, argWindow, new double[WARM_UP_FRAMES]);
        var times = new double[FRAMES];
        // Read after the array of times is made, so that the array is not counted. The steps
        // between the draws are counted, though they are not timed.
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        Draw(argGame.Host, argWindow, times);
        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / FRAMES;

        Array.Sort(times);
        Console.WriteLine($"| {argLength} slots, {argGuesses} guesses | {times[FRAMES / 2]:0.0} | {times[FRAMES * 95 / 100]:0.0} | {bytes:0.#} |");
    }

    private static void Draw(HeadlessHost argHost, GameWindow argWindow, double[] argTimes)
    {
        for (var frame = 0; frame < argTimes.Length; frame++)
        {
            // The game moves on before the clock starts, so the time covers the window's drawing
            // alone.
            argHost.Step();
            var start = Stopwatch.GetTimestamp();
            argWindow.Draw();
            argTimes[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
