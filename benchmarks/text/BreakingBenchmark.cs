using System.Diagnostics;
using Foxglove.Tests;
using Kiln;

namespace Quibbleworth.Benchmarks;

/// <summary>
/// How long the bubble takes to choose the rows of a Japanese paragraph, and what it allocates: the longest line of the
/// story, and one of 600 letters made of the longest lines one after another, beside the same without its marks, which
/// is broken a row at a time. Each layout is of a width that the one before did not have, so that the rows are chosen
/// anew, but nothing is shaped again.
/// </summary>
internal sealed class BreakingBenchmark : IBenchmark
{
    private const int LAYOUTS = 400;
    private const int WARM_UP = 100;
    private const int LONG = 600;

    /// <summary>The bubble's width in ems, at the size of the story's lines.</summary>
    private const float WIDTH = 17;
    private const float FONT_SIZE = 26;

    public string Name => "breaks";

    public void Run()
    {
        using var game = GameSession.AtMainMenu(host => host.Device = host.Device with { Culture = "ja" });
        var words = CinderLocalizationManager.Instance!;
        var lines = game.Story.SelectMany(position => position.Scenario.PrePuzzleDialogs.Concat(position.Scenario.PostPuzzleDialogs))
            .SelectMany(path => BuiltInAssets.Load<FGStoryModeDialog>(path)!.DialogDB.Conversations[0].Lines)
            .Select(line => words.GetLocalized(line.TextKey)!)
            .OrderByDescending(text => BreakMarks.Strip(text).Length)
            .ToList();

        Console.WriteLine($"| Paragraph | Letters | Rows | Median, ms | 99th percentile, ms | Allocated in {LAYOUTS} layouts, bytes |\n|---|--:|--:|--:|--:|--:|");
        Measure("the longest line", lines[0]);
        Measure($"{LONG} letters", Joined(lines));
        Measure($"{LONG} letters without marks", BreakMarks.Strip(Joined(lines)));
    }

    /// <summary>The longest lines one after another, cut at <see cref="LONG"/> letters, with the marks that the baker gave them.</summary>
    private static string Joined(List<string> argLines)
    {
        var joined = new System.Text.StringBuilder().Append(BreakMarks.SEGMENTED);
        var letters = 0;
        foreach (var character in argLines.SelectMany(line => line).Where(character => character != BreakMarks.SEGMENTED))
        {
            if (letters == LONG)
            {
                break;
            }

            joined.Append(character);
            letters += BreakMarks.IsMark(character) ? 0 : 1;
        }

        return joined.ToString();
    }

    private static void Measure(string argName, string argText)
    {
        var label = new SceneObject("Bubble").Add(new Label { Text = argText, FontSize = FONT_SIZE });
        var width = WIDTH * FONT_SIZE;
        label.Transform.SizeDelta = new Vector2(width, 100_000);
        for (var layout = 0; layout < WARM_UP; layout++)
        {
            label.Transform.SizeDelta = new Vector2(width + (layout % 2), 100_000);
            label.Regenerate();
        }

        var times = new List<double>(LAYOUTS);
        var allocated = 0L;
        for (var layout = 0; layout < LAYOUTS; layout++)
        {
            // A width a little wider or narrower each time, which keeps the rows but has them chosen again.
            label.Transform.SizeDelta = new Vector2(width + (layout % 2), 100_000);
            var (before, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            label.Regenerate();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Console.WriteLine($"| {argName} | {BreakMarks.Strip(argText).Length} | {label.Lines.Count} | {times.Median():F3} | {times.Percentile(99):F3} | {allocated} |");
    }
}
