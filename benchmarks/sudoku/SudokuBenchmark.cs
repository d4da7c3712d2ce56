/*
 * Compares our solver with the one behind Yardstick on several kinds of puzzle. Run prepares the
 * sets, warms up our side and then, for each set, checks that the answers agree before it races
 * the solvers. Solve and AreUnique take and return arrays as Yardstick's methods do, so Race and
 * Time can treat both sides alike. Disguises and Replace derive further puzzles from those at
 * hand, drawing on one shared random source.
 */
using System.Diagnostics;
using Puzzlewright.MysteryScenes.Sudoku;
using Puzzlewright.Tests;

namespace Quibbleworth.Benchmarks;

/// <summary>
/// Our Sudoku solver beside another on fresh puzzles, from text in to text out, checking that their answers agree. The
/// time that the other takes to start is not held against it.
/// </summary>
internal sealed class SudokuBenchmark : IBenchmark
{
    private const int PUZZLES = 300;
    private const int ROUNDS = 5;

    /// <summary>
    /// Without a seed, so every run has other puzzles.
    /// </summary>
    private readonly Random _random = new();

    public string Name => "sudoku";

    public void Run()
    {
        if (!Yardstick.IsInstalled())
        {
            Console.WriteLine($"Skipped: this needs {Yardstick.PROGRAM} to compare with. On Debian: sudo apt install {Yardstick.PROGRAM}");
            return;
        }

        // Kept apart because two of the sets below are made from these puzzles by changing one
        // square.
        var expert = Yardstick.Generate("expert", PUZZLES);
        (string Kind, string[] Puzzles)[] sets =
        [
            // Simple puzzles are rare, and generating all of them would take a minute.
            ("simple", Disguises(Yardstick.Generate("simple", PUZZLES / 10))),
            ("easy", Yardstick.Generate("easy", PUZZLES)),
            ("intermediate", Yardstick.Generate("intermediate", PUZZLES)),
            ("expert", expert),
            ("very hard", Disguises([.. Sample.OfKind("very-hard").Select(sample => sample.Givens)])),
            ("a clue removed", Array.ConvertAll(expert, puzzle => Replace(puzzle, char.IsDigit, '.'))),
            ("a random clue added", Array.ConvertAll(expert, puzzle => Replace(puzzle, letter => letter == '.', (char)_random.Next('1', '9' + 1)))),
        ];

        WarmUp(expert);
        Console.WriteLine($"µs a puzzle: the best of {ROUNDS} rounds over {PUZZLES} puzzles of each kind.\n");
        Console.WriteLine($"| puzzles | Solution | {Yardstick.PROGRAM} --solve | ratio | HasUniqueSolution | --count-solutions | ratio |\n|---|--:|--:|--:|--:|--:|--:|");
        foreach (var (kind, puzzles) in sets)
        {
            // Outside the timing, and it throws on a disagreement, so the closing line is reached
            // only if every set agreed.
            CheckAgreement(puzzles);
            Console.WriteLine($"| {kind} | {Race(puzzles, Solve, Yardstick.Solve)} | {Race(puzzles, AreUnique, Yardstick.Count)} |");
        }

        Console.WriteLine("\nBoth solvers gave the same answers.");
    }

    /// <summary>
    /// Reading and writing the text belong to the timed work, because the other program also has to
    /// parse its input and print its answers.
    /// </summary>
    private static string[] Solve(string[] argPuzzles) => Array.ConvertAll(argPuzzles, puzzle => Boards.Write(PWSudokuUtils.Solution(Boards.Read(puzzle))));

    private static bool[] AreUnique(string[] argPuzzles) => Array.ConvertAll(argPuzzles, puzzle => PWSudokuUtils.HasUniqueSolution(Boards.Read(puzzle)));

    // Long enough for the runtime to have optimised the search.
    private static void WarmUp(string[] argPuzzles)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 2;)
        {
            Solve(argPuzzles);
            AreUnique(argPuzzles);
        }
    }

    private static void CheckAgreement(string[] argPuzzles)
    {
        // Answers are matched by position, so each of these calls has to return one answer for
        // each puzzle, in the order given.
        var (ours, theirs) = (Solve(argPuzzles), Yardstick.Solve(argPuzzles));
        var (oursUnique, theirsUnique) = (AreUnique(argPuzzles), Yardstick.AreUnique(argPuzzles));
        foreach (var (i, puzzle) in argPuzzles.Index())
        {
            // Of several solutions, each solver may pick another.
            var solutionsAgree = theirsUnique[i] || theirs[i] == "" ? ours[i] == theirs[i] : Boards.Read(ours[i]).IsValid();
            if (!solutionsAgree || oursUnique[i] != theirsUnique[i])
            {
                throw new InvalidOperationException($"The solvers disagree on {puzzle}");
            }
        }
    }

    /// <summary>
    /// Gives three cells of the table: microseconds a puzzle for ours, the same for theirs, and
    /// ours divided by theirs, where less than 1 means that ours is faster.
    /// </summary>
    private static string Race(string[] argPuzzles, Func<string[], Array> argOurs, Func<string[], Array> argTheirs)
    {
        // Each round times ours, theirs, and theirs with no puzzles, which leaves just its start
        // and end. The list makes the rounds run once; otherwise each Min below would run them all
        // again.
        var rounds = Enumerable.Range(0, ROUNDS)
            .Select(_ => (Ours: Time(argOurs, argPuzzles), Theirs: Time(argTheirs, argPuzzles), Starting: Time(argTheirs, [])))
            .ToList();
        var ours = rounds.Min(round => round.Ours) / argPuzzles.Length;
        // If the best run takes 30,000 µs and the best empty one 6,000, then 300 puzzles took
        // 24,000, or 80 µs each. The two minima may come from different rounds.
        var theirs = (rounds.Min(round => round.Theirs) - rounds.Min(round => round.Starting)) / argPuzzles.Length;
        return $"{ours:F0} | {theirs:F0} | {ours / theirs:F2}";
    }

    /// <summary>
    /// Array as the result lets one signature take both the solutions, which are strings, and the
    /// uniqueness answers, which are booleans.
    /// </summary>
    private static double Time(Func<string[], Array> argSolver, string[] argPuzzles)
    {
        var started = Stopwatch.GetTimestamp();
        argSolver(argPuzzles);
        return Stopwatch.GetElapsedTime(started).TotalMicroseconds;
    }

    // The same puzzles with their digits renamed and their rows and columns moved, which keeps them just as hard.
    private string[] Disguises(string[] argPuzzles) =>
    [
        .. from i in Enumerable.Range(0, PUZZLES)
           let digits = Shuffled(9)
           let columns = ShuffledLines()
           let letters = ShuffledLines().SelectMany(row => columns.Select(column => argPuzzles[i % argPuzzles.Length][(row * 9) + column]))
           select string.Concat(letters.Select(letter => letter == '.' ? letter : (char)('1' + digits[letter - '1']))),
    ];

    /// <summary>
    /// An order for the nine rows or columns that moves bands of three as a whole and lines only
    /// within their band, so that each 3×3 box keeps its digits together. If band 2 comes first
    /// with its lines in the order 1, 0, 2, the result starts with 7, 6, 8.
    /// </summary>
    private int[] ShuffledLines() => [.. Shuffled(3).SelectMany(band => Shuffled(3).Select(line => (band * 3) + line))];

    /// <summary>
    /// The numbers from 0 to argCount - 1 in random order, each of them once.
    /// </summary>
    private int[] Shuffled(int argCount) => [.. Enumerable.Range(0, argCount).OrderBy(_ => _random.Next())];

    private string Replace(string argPuzzle, Func<char, bool> argIsCandidate, char argLetter)
    {
        // Tries the squares in random order and takes the first that qualifies. It throws if none
        // does, so a puzzle needs at least one clue to remove or one gap to fill.
        var pos = Shuffled(argPuzzle.Length).First(pos => argIsCandidate(argPuzzle[pos]));
        // The rest of the text stays as it was. A digit put into a gap may contradict the other
        // clues, so that set can hold puzzles without a solution.
        return argPuzzle[..pos] + argLetter + argPuzzle[(pos + 1)..];
    }
}
