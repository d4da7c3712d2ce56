/*
 * Checks the hints, ratings, constraints and colours worked out for a board, many of them over
 * whole sets of sample puzzles. Hints depend on three boards: the givens, the player's answer, and
 * a work board whose cell values are masks of pencil marks instead of digits. The central test
 * follows hints round after round, changes the answer and the marks as a player would, and
 * compares each step with the known solution. The other tests use small boards, or samples of one
 * kind, to fix the order of hints, the errors reported and the ratings.
 */
using Puzzlewright.MysteryScenes.Sudoku;
using static Puzzlewright.MysteryScenes.Sudoku.PWSudokuHint;
using static Puzzlewright.MysteryScenes.Sudoku.PWSudokuHintUtils;

namespace Puzzlewright.Tests;

/// <summary>The hints that a board gives, and the rating that follows from them.</summary>
public sealed class HintTests : IDisposable
{
    /// <summary>
    /// Nine bits, one for each digit, with bit 0 for digit 1.
    /// </summary>
    private const int ALL_DIGITS = 0x1FF;

    private static readonly Sample EASY = Sample.OfKind("easy")[0];

    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The states in which a player may have left the pencil marks before asking for hints.
    /// </summary>
    public enum Marking
    {
        Full,
        Partial,
        /// <summary>
        /// Starts like Partial, but the marks of a cell stay behind after its digit is filled in.
        /// </summary>
        PartialAndNeverRubbedOut,
        AllButOneCell,
        None,
    }

    public static TheoryData<Marking> Markings => [.. Enum.GetValues<Marking>()];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Limited to puzzles with one solution, as only there does each cell have a true digit to
    /// compare with.
    /// </summary>
    [Theory]
    [MemberData(nameof(Markings))]
    public void FollowingHintsToTheEndNeverRemovesATrueDigit(Marking argMarking) => Assert.All(Sample.All.Where(sample => sample.NumSolutions == 1), sample =>
    {
        var (puzzle, solution, answer) = (Boards.Read(sample.Givens), Boards.Read(sample.Solution), new PWSudokuBoard());
        // Givens get no marks; an open cell gets what the marking under test allows.
        var work = Boards.Marks(pos => puzzle[pos].IsEmpty ? FirstMarks(pos) : 0);

        for (var round = 0; RawHints(puzzle, answer, work, false) is { Hints.Count: > 0 } found; round++)
        {
            Assert.NotEqual(HintLevel.None, found.Level);
            // 729 is the number of marks that 81 cells of nine digits can hold. The limit turns an
            // endless loop into a failed test.
            Assert.True(round < 81 * 9, "The hints lead nowhere.");
            found.Hints.ForEach(Follow);
        }

        // Simple and easy puzzles must be solved completely by following hints. For other kinds
        // the hints may run out early, and it is enough that they removed no true digit.
        var needsOnlySingles = sample.Kind is "simple" or "easy";
        Assert.True(!needsOnlySingles || Boards.Write(BoardSoFar(puzzle, answer)) == sample.Solution);

        // Digits are stored from 0, so a written 4 is value 3 and gives 0b1000.
        int TrueBit(int argPos) => 1 << solution[argPos].CellValue;

        // The partial markings leave about three cells in ten without marks. The others get a
        // random mask with the true digit added, because marks that lack it would count as a
        // mistake and not as a start for hints.
        int FirstMarks(int argPos) => argMarking switch
        {
            Marking.Full => ALL_DIGITS,
            Marking.AllButOneCell => argPos == sample.Givens.IndexOf('.') ? 0 : ALL_DIGITS,
            Marking.None => 0,
            _ => Chance.Value < 0.3f ? 0 : TrueBit(argPos) | Chance.Range(0, ALL_DIGITS),
        };

        void Follow(PWSudokuHint argHint)
        {
            Assert.NotEmpty(argHint.Reduced);
            foreach (var pos in argHint.Reduced)
            {
                Assert.True((argHint.Exclude & TrueBit(pos)) == 0, $"{argHint.Style} removes the true digit of cell {pos}.");
                // The cell is solved when the hint excludes the other eight digits. For a true
                // digit 3 that is 0b111111011, and its own bit 0b000000100 completes the nine.
                // Several hints of a round may solve the same cell, so one that is already filled
                // only has marks rubbed out.
                if ((argHint.Exclude | TrueBit(pos)) == ALL_DIGITS && answer[pos].IsEmpty)
                {
                    answer[pos].CellValue = solution[pos].CellValue;
                    work[pos].CellValue = argMarking == Marking.PartialAndNeverRubbedOut ? work[pos].CellValue : 0;
                }
                else
                {
                    work[pos].CellValue &= ~argHint.Exclude;
                }
            }
        }
    });

    // The puzzle's one solution is 1234 3412 2143 4321.
    [Theory]
    [InlineData(".1", 0, HintStyle.Conflicts, new[] { 0, 1 })]
    [InlineData("..2", 0, HintStyle.Conflicts, new[] { 2, 7, 14 })]
    [InlineData("....4", 0, HintStyle.Mistakes, new[] { 4 })]
    [InlineData("", 0b1100, HintStyle.Mistakes, new[] { 1 })]
    public void AnErrorIsTheOnlyHint(string argAnswer, int argMarksOfSecondCell, HintStyle argStyle, int[] argErrors)
    {
        // Marks are full except in the second cell, where the last case allows 3 and 4 but not the
        // true 2. That alone is a mistake, even with no answer written. A 4 in cell 4 clashes with
        // nothing but differs from the solution, while a 2 in cell 2 clashes with the givens at 7
        // and 14.
        var work = Boards.Marks(pos => pos == 1 ? argMarksOfSecondCell : 0b1111, 2);

        var hint = Hint(Boards.Read("1..4...22....32.", 2), Boards.Read(argAnswer, 2), work)!;

        Assert.Equal((argStyle, HintLevel.None), (hint.Style, hint.Level));
        Assert.Equal(argErrors, hint.Errors);
    }

    [Fact]
    public void TheBestHintIsACellWithOneDigitLeftAndAFinishedBoardHasNone()
    {
        // The finished solution with its first cell opened, so a single digit is left to find.
        var puzzle = Boards.Read("." + EASY.Solution[1..]);
        var work = Boards.Marks(pos => pos == 0 ? ALL_DIGITS : 0);

        var hint = Hint(puzzle, new(), work)!;

        Assert.Equal((HintStyle.SingleNumDirect, HintLevel.One, 1), (hint.Style, hint.Level, hint.Solved));
        // The right digit goes into the open cell and a 9 over every given. As there is still no
        // hint, what the answer holds at a given is ignored.
        Assert.Null(Hint(puzzle, Boards.Read(EASY.Solution[0] + new string('9', 80)), Boards.Marks(_ => 0)));
    }

    [Fact]
    public void HintsAreOrderedByWhatTheySolveExcludeLeanOnAndReduceAndLastAsText()
    {
        // Each entry beats the next by one rule further down the list: a solved cell, more digits
        // excluded, fewer cells leaned on (one against two), more cells reduced (two against one),
        // and last the text, in which "10" comes before "2".
        PWSudokuHint[] best =
        [
            new(HintStyle.Pointing, 0b001, [1], [2, 3, 4], 1) { Solved = 1 },
            new(HintStyle.Pointing, 0b011, [1], [2, 3, 4], 1),
            new(HintStyle.Pointing, 0b001, [1], [2], 1),
            new(HintStyle.Pointing, 0b001, [1, 5], [2, 3], 1),
            new(HintStyle.Pointing, 0b001, [1], [10, 3], 1),
            new(HintStyle.Pointing, 0b001, [1], [2, 3], 1),
        ];

        // The list goes in reversed. The sort is stable, so two hints that wrongly compared as
        // equal would stay in the wrong order and be noticed.
        Assert.Equal(best, Enumerable.Reverse(best).Order(Comparer<PWSudokuHint>.Create((a, b) => SortHints(a, b, 9))));
    }

    [Fact]
    public void PencilMarksGainWhatTheirBlockLacksAndLoseWhatTheRulesForbid()
    {
        var work = Boards.Marks(pos => pos < 8 ? 0b0011 : 0b1111, 2);

        var marks = PencilMarks(Boards.Read("1..4", 2), work);

        // The first two rows mark only digits 1 and 2, so their blocks gain 3 and 4. Then the
        // givens take away: cell 1 sees both the 1 and the 4 and keeps 0b0110, cell 4 loses the 1
        // of its block, and cell 6 the 4 of its own. Cell 8 had all four marks and loses the 1 of
        // its column. Givens have none.
        Assert.Equal([0, 0b0110, 0b0110, 0, 0b1110, 0b1110, 0b0111, 0b0111, 0b1110], marks[..9]);
    }

    [Fact]
    public void EveryRatingEndsAndHarderPuzzlesRateHigher()
    {
        var ratings = Sample.All.ToLookup(sample => sample.Kind, sample => (int)RatePuzzle(Boards.Read(sample.Givens)));
        var means = ((string[])["simple", "intermediate", "expert", "very-hard"]).Select(kind => ratings[kind].Average()).ToList();

        // Equal to its own sorted, distinct form only if each mean is higher than the one before.
        Assert.Equal(means.Order().Distinct(), means);
        Assert.All(ratings.SelectMany(kind => kind), rating => Assert.InRange(rating, 1, 25));
        Assert.Equal(PWSudokuBoard.Difficulty.Beginner, RatePuzzle(Boards.Read(EASY.Solution)));
        Assert.Equal(PWSudokuBoard.Difficulty.Impossible, RatePuzzle(new()));
    }

    // A round of second-tier hints fills nothing, then logic is stuck. Twelve open cells score 2.5 + 1 + 2^4.5 = 26.1,
    // where halving in whole numbers would give 19.5; eight score 2.1 + 1 + 2^2.5 = 8.7; thirteen score
    // 2.6 + 1 + 2^5 = 35.6, which only the point for a round that fills nothing lifts past 35.
    [Theory]
    [InlineData("1234", PWSudokuBoard.Difficulty.Moderate)]
    [InlineData("12343412", PWSudokuBoard.Difficulty.Beginner)]
    [InlineData(".....4...1..4...", PWSudokuBoard.Difficulty.Clever)]
    public void APuzzleThatIsStuckIsRatedByItsOpenCells(string argGivens, PWSudokuBoard.Difficulty argRating) =>
        Assert.Equal(argRating, RatePuzzle(Boards.Read(argGivens, 2)));

    [Fact]
    public void ConstraintsHoldExactlyTheDigitsOnWhichAllSolutionsAgree() => Assert.All(Sample.All.Where(sample => sample.NumSolutions > 0), sample =>
    {
        var puzzle = Boards.Read(sample.Givens);
        var solutions = new List<string>();
        // Walks through every solution, each search going on from the track of the last, until
        // none is found.
        for (var search = PWSudokuUtils.SolveFast(puzzle, -1); search.Solution is not null; search = PWSudokuUtils.SolveNext(search.Track, -1))
        {
            solutions.Add(Boards.Write(search.Solution));
        }

        var constraints = Constraints(puzzle);

        // A given yields a dot even though the solutions agree on it, because the constraints hold
        // only digits that were still to be found.
        var agreed = solutions[0].Select((digit, pos) => puzzle[pos].IsEmpty && solutions.All(other => other[pos] == digit) ? digit : '.');
        var levels = constraints.Level.Cast<HintLevel>().ToList();
        Assert.Equal(string.Concat(agreed), Boards.Write(constraints.Answer));
        // The level is None exactly where no digit was agreed on, which covers givens and cells
        // that differ between solutions.
        Assert.Equal(agreed.Select(digit => digit == '.'), levels.Select(level => level == HintLevel.None));
        // Written as an implication, so it holds without a check for samples of other kinds.
        Assert.True(sample.Kind != "easy" || levels.Max() == HintLevel.Two);
        Assert.True(sample.Kind != "very-hard" || levels.Max() == HintLevel.Unknown);
    });

    /// <summary>
    /// Unknown is the level that very hard puzzles reach, so its absence shows that the colouring
    /// did not go that far.
    /// </summary>
    [Fact]
    public void APuzzleWithoutASolutionIsColouredWithoutSearching() => Assert.All(Sample.OfKind("unsolvable"), sample =>
        Assert.DoesNotContain(HintLevel.Unknown, ColorLevels(Boards.Read(sample.Givens), new()).Colors.Cast<HintLevel>()));

    [Fact]
    public void ColoursTreatAWrongDigitAsStillToBeFound()
    {
        var (puzzle, wrong) = (Boards.Read(EASY.Givens), EASY.Givens.LastIndexOf('.'));
        // The full solution with one open cell changed to 2 if it was 1, and to 1 otherwise, so
        // the digit there is sure to be wrong.
        var slip = EASY.Solution.Remove(wrong, 1).Insert(wrong, EASY.Solution[wrong] == '1' ? "2" : "1");

        var (colors, unsolved) = ColorLevels(puzzle, Boards.Read(slip));

        Assert.True(unsolved);
        // The flat index splits into a row and a column: 80 gives 8 and 8. With all other cells
        // right, the wrong one is the only cell with a level, and the lowest one.
        Assert.Equal(HintLevel.One, colors[wrong / 9, wrong % 9]);
        Assert.Single(colors.Cast<HintLevel>(), level => level != HintLevel.None);
        Assert.False(ColorLevels(puzzle, Boards.Read(EASY.Solution)).Unsolved);
    }
}
