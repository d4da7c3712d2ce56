/*
 * Checks the solver against recorded verdicts, against a slower deduction written out here, and on
 * puzzles that it generates itself. Boards go in and come out as text, with a dot for an empty
 * cell, so most results are compared as strings. A search returns a solution or null together with
 * a track, and handing that track to SolveNext carries the search on.
 */
using Puzzlewright.MysteryScenes.Sudoku;
using static Puzzlewright.MysteryScenes.Sudoku.PWSudokuUtils;

namespace Puzzlewright.Tests;

/// <summary>Solving, counting solutions and generating puzzles.</summary>
public sealed class SolverTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public static MatrixTheoryData<int, bool, bool> Recipes => new([2, 3], [true, false], [true, false]);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SolutionAndUniquenessAgreeWithAnotherSolver() => Assert.All(Sample.All, sample =>
    {
        var puzzle = Boards.Read(sample.Givens);

        var solution = Solution(puzzle);

        Assert.Equal(sample.NumSolutions == 1, HasUniqueSolution(puzzle));
        Assert.Equal(sample.NumSolutions > 0, solution is not null);
        Assert.True(solution is null || (solution.IsValid() && solution.GetPlayableBoard().Matches(puzzle)));
        Assert.StartsWith(sample.Solution, Boards.Write(solution));
        // Solving must leave the board it was given unchanged; by now this one has been through
        // both solver calls.
        Assert.Equal(sample.Givens, Boards.Write(puzzle));
    });

    [Fact]
    public void ASearchResumedStepByStepFindsEverySolutionOnce() => Assert.All(Sample.OfKind("ambiguous"), sample =>
    {
        var solutions = new List<string>();
        // A step may end without a solution, which adds nothing to the list; only an empty track
        // means that the search is over.
        for (var search = SolveBoard(Boards.Read(sample.Givens), 0); search.Track.Count > 0; search = SolveNext(search.Track, 1))
        {
            solutions.AddRange(search.Solution is null ? [] : [Boards.Write(search.Solution)]);
        }

        Assert.Equal(sample.NumSolutions, solutions.Count);
        Assert.Distinct(solutions);
    });

    /// <summary>
    /// The first three repeat a 1 in a row, a column and a block. In the last, the ninth cell has 1
    /// to 8 in its row and a 9 below it in its column, so no digit is left for it.
    /// </summary>
    [Theory]
    [InlineData("1.......1")]
    [InlineData("1..........................1")]
    [InlineData("1.........1")]
    [InlineData("12345678.........9")]
    public void ARepeatedDigitOrACellWithoutCandidatesIsAContradictionBeforeAnyGuess(string argGivens)
    {
        Assert.Null(Deduce(Boards.Read(argGivens)));
        Assert.Empty(SolveBoard(Boards.Read(argGivens), 0).Track);
    }

    [Fact]
    public void ACellThatIsLockedWhileEmptyLeavesNoSolution()
    {
        var board = new PWSudokuBoard(2);
        board[5].IsLocked = true;

        // An empty 4 by 4 board can be solved, so the lock alone has to make this false.
        Assert.False(HasSolution(board));
    }

    [Fact]
    public void DeductionTakesTheStepsAndDrawsThatTheBestChoicesPrescribe() => Assert.All(Sample.All, sample =>
    {
        // Only deduction looks for repeated digits.
        if (PWSudokuHintUtils.Conflicts(Boards.Read(sample.Givens)).Count > 0)
        {
            return;
        }

        // A puzzle cut short has wide choices, which the search counts differently from narrow ones.
        foreach (var length in (int[])[0, 30, 60, 81])
        {
            Assert.Equal(Outcome(DeduceSlowly, sample.Givens[..length]), Outcome(Deduce, sample.Givens[..length]));
        }

        static string Outcome(Func<PWSudokuBoard, List<PWSudokuCellPosibility>?> argDeduce, string argGivens)
        {
            // Both runs start from the same seed, so the draw at the end shows whether one of them
            // took more random numbers than the other.
            RNG = new Random(7);
            var board = Boards.Read(argGivens);
            var outcome = argDeduce(board) is { } guesses ? $"{guesses.ToCSVString()} {board}" : "A contradiction";
            return $"{outcome}, then the draw {RNG.Next()}";
        }

        static List<PWSudokuCellPosibility>? DeduceSlowly(PWSudokuBoard argBoard)
        {
            var sets = BestChoices(argBoard);
            for (; sets is [[_], ..]; sets = BestChoices(argBoard))
            {
                // Takes the first member of each set, so it relies on every set being single once
                // the first one is. A digit forced in several places is set in one of them, and
                // the next round sees the result.
                sets.Select(set => set[0]).DistinctBy(forced => forced.Value).ForEachLoop(forced => argBoard[forced.CellPos].CellValue = forced.Value);
            }

            // Null stands for a contradiction, an empty list for nothing left to choose; otherwise
            // these are the choices for a guess.
            return sets is null ? null : sets.FirstOrDefault() ?? [];
        }
    });

    [Fact]
    public void ALimitedSearchGivesUpWithATrackThatCanBeResumed()
    {
        // An empty board of 16 by 16 takes more guesses than the first search is allowed.
        var search = SolveFast(new PWSudokuBoard(4), 50);

        Assert.Null(search.Solution);
        Assert.False(search.Track[^1].Board.IsEmpty());
        Assert.True(SolveNext(search.Track, INFINITE_STEPS).Solution!.IsValid());
        Assert.True(HasSolution(new PWSudokuBoard(), 50));
    }

    [Theory]
    [MemberData(nameof(Recipes))]
    public void GeneratedPuzzlesAreUniqueSymmetricWhenAskedAndWithoutSpareCluesUnlessQuick(int argRoot, bool argQuick, bool argSymmetric)
    {
        for (var seed = 0; seed < 5; seed++)
        {
            var board = MakePuzzle(argRoot, argQuick, argSymmetric, seed);
            var givens = Boards.Write(board.GetPlayableBoard());
            var clues = Enumerable.Range(0, givens.Length).Where(pos => givens[pos] != '.').ToList();

            Assert.True(board.IsValid());
            Assert.True(HasUniqueSolution(board.GetPlayableBoard()));
            Assert.True(!argSymmetric || clues.All(pos => clues.Contains(Partner(pos))));
            // With symmetry a clue goes together with its partner, as 0 with 80 on 81 cells, so a
            // clue that could be spared alone is allowed.
            Assert.True(argQuick || !clues.Any(pos => HasUniqueSolution(Without(pos, argSymmetric ? Partner(pos) : pos))));
            Assert.InRange(clues.Count, 4, givens.Length * 2 / 3);

            int Partner(int argPos) => givens.Length - 1 - argPos;

            PWSudokuBoard Without(params int[] argClues) =>
                Boards.Read(string.Concat(givens.Select((letter, pos) => argClues.Contains(pos) ? '.' : letter)), argRoot);
        }
    }

    [Fact]
    public void ASeedFixesTheDigitsAndTheClockTheClues()
    {
        var first = MakePuzzle(3, true, false, 11);
        _host.Advance(1.5f);
        var later = MakePuzzle(3, true, false, 11);

        Assert.Equal(Boards.Write(first), Boards.Write(later));
        // The digits written are equal, so what fails to match is which of them are clues.
        Assert.False(first.Matches(later));
        Assert.NotEqual(Boards.Write(first), Boards.Write(MakePuzzle(3, true, false, 12)));
    }
}
