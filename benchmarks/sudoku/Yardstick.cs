using System.ComponentModel;
using System.Diagnostics;

namespace Quibbleworth.Benchmarks;

/// <summary>Runs qqwing, the independent solver that ours is measured against.</summary>
internal static class Yardstick
{
    public const string PROGRAM = "qqwing";

    public static bool IsInstalled()
    {
        try
        {
            return Run("--version", []).Length > 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public static string[] Generate(string argDifficulty, int argCount) => Run($"--generate {argCount} --difficulty {argDifficulty} --one-line", []);

    /// <summary>For each puzzle a solution, or an empty text if it has none.</summary>
    public static string[] Solve(string[] argPuzzles) => Array.ConvertAll(Run("--solve --one-line", argPuzzles), line => char.IsDigit(line[0]) ? line : "");

    /// <summary>Counts and does nothing else, which is the fair thing to time. It prints no line for a puzzle that it refuses.</summary>
    public static string[] Count(string[] argPuzzles) => Run("--solve --count-solutions --nosolution --one-line", argPuzzles);

    public static bool[] AreUnique(string[] argPuzzles) =>
    [
        // A puzzle gets a line with a solution or the lack of one and then its count, unless it is refused outright.
        .. from line in Run("--solve --count-solutions --one-line", argPuzzles)
           where line.Contains("to the puzzle") || line.Contains("not possible")
           select line.Contains("is unique"),
    ];

    private static string[] Run(string argOptions, string[] argInput)
    {
        using var process = Process.Start(new ProcessStartInfo(PROGRAM, argOptions) { RedirectStandardInput = true, RedirectStandardOutput = true })!;

        // Read while writing, or both sides stall on full pipes.
        var output = process.StandardOutput.ReadToEndAsync();
        process.StandardInput.Write(string.Concat(argInput.Select(line => line + '\n')));
        process.StandardInput.Close();
        return output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
