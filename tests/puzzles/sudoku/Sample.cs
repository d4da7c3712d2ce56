/*
 * Loads the recorded puzzles that the Sudoku tests share, and picks them by kind.
 */
namespace Puzzlewright.Tests;

/// <summary>A puzzle from samples.txt, with another solver's verdict on it.</summary>
internal sealed record Sample(string Kind, string Givens, int NumSolutions, string Solution)
{
    /// <summary>
    /// Read once and then shared. A line needs three fields, so a blank one throws; the fourth may
    /// be missing.
    /// </summary>
    public static Sample[] All { get; } =
    [
        .. from line in File.ReadLines(Path.Combine(Repository.Root, "tests", "puzzles", "sudoku", "samples.txt"))
           where !line.StartsWith('#')
           let fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
           select new Sample(fields[0], fields[1], int.Parse(fields[2]), fields.ElementAtOrDefault(3) ?? ""),
    ];

    public static Sample[] OfKind(string argKind) => Array.FindAll(All, sample => sample.Kind == argKind);
}
