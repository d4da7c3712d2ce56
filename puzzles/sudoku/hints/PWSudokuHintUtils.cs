using static Puzzlewright.MysteryScenes.Sudoku.PWSudokuHint;
using Axis = Puzzlewright.MysteryScenes.Sudoku.PWSudokuUtils.Axis;

namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>
/// Finds the next step that a player could take by logic. A game is three boards: the puzzle holds the givens, the
/// answer the player's digits, and the work board, in each cell's value, the mask of its pencil marks (0 for none).
/// </summary>
/// <remarks>
/// The techniques reason from the unzeroed work, which completes the marks, and remove digits only from the marks as
/// the player made them, called the bits. No operation changes the boards that it is given.
/// </remarks>
public static partial class PWSudokuHintUtils
{
    private static readonly (HintLevel Level, Tier Find)[] TIERS =
    [
        (HintLevel.One, (board, possible, unzeroed, _) => [.. SinglePosDirect(board, possible), .. SingleNumDirect(board, possible, unzeroed)]),
        (HintLevel.Two, (board, possible, unzeroed, bits) => [.. SinglePos(board, possible, unzeroed), .. SingleNum(board, bits)]),
        (HintLevel.Three, (board, _, unzeroed, bits) =>
        [
            .. Pointing(board, unzeroed, bits),
            .. Claiming(board, unzeroed, bits),
            .. NakedSets(board, unzeroed, bits, 2),
            .. HiddenSets(board, unzeroed, bits, 1),
        ]),
        (HintLevel.Four, (board, _, unzeroed, bits) =>
        [
            .. XWing(board, unzeroed, bits, 2),
            .. YWing(board, unzeroed, bits, 3, Axis.Group),
            .. DoublePointing(board, unzeroed, bits),
            .. NakedSets(board, unzeroed, bits, 3),
            .. HiddenSets(board, unzeroed, bits, 2),
        ]),
        (HintLevel.Five, (board, _, unzeroed, bits) =>
        [
            .. XWing(board, unzeroed, bits, 3),
            .. NakedSets(board, unzeroed, bits, 4),
            .. HiddenSets(board, unzeroed, bits, 3),
            .. YWing(board, unzeroed, bits, 4, Axis.Total),
            .. Coloring(board, unzeroed, bits, 3, Axis.Total),
        ]),
        (HintLevel.Six, (board, _, unzeroed, bits) =>
        [
            .. HiddenSets(board, unzeroed, bits, 4),
            .. XWing(board, unzeroed, bits, 4),
            .. YWing(board, unzeroed, bits, 12, Axis.Total),
            .. Coloring(board, unzeroed, bits, 7, Axis.Total),
        ]),
    ];

    private delegate List<PWSudokuHint> Tier(PWSudokuBoard argBoard, PWSudokuPossibleBits argPossible, PWSudokuBoard argUnzeroed, PWSudokuBoard argBits);

    /// <summary>The one hint most worth showing, or null if the board is finished or logic is stuck.</summary>
    public static PWSudokuHint? Hint(PWSudokuBoard argPuzzle, PWSudokuBoard argAnswer, PWSudokuBoard argWork)
    {
        var (level, hints) = RawHints(argPuzzle, argAnswer, argWork, false);
        hints.ForEach(hint => (hint.Solved, hint.Level) = (CountSolved(hint, argWork), level));
        hints.Sort((a, b) => SortHints(a, b, argPuzzle.NumRows));
        return hints.FirstOrDefault();
    }

    /// <summary>The player's errors, or else every hint of the easiest tier that has any.</summary>
    public static PWSudokuHintResult RawHints(PWSudokuBoard argPuzzle, PWSudokuBoard argAnswer, PWSudokuBoard argWork, bool argSkipErrorChecks)
    {
        var board = BoardSoFar(argPuzzle, argAnswer);
        var unzeroed = UnzeroedWork(argPuzzle, argAnswer, argWork);
        if (!argSkipErrorChecks && FindErrors() is [_, ..] errors)
        {
            return new(HintLevel.None, errors);
        }

        // An unmarked cell may hold anything that the rules allow. Read as holding nothing, it would make true digits look impossible.
        var possible = PWSudokuUtils.FigureBits(board);
        foreach (var pos in board.EmptyCells().Where(pos => unzeroed.MaskAt(pos) == 0))
        {
            unzeroed[pos].CellValue = possible.Allowed[pos];
        }

        foreach (var (level, find) in TIERS)
        {
            if (find(board, possible, unzeroed, argWork) is [_, ..] hints)
            {
                return new(level, hints);
            }
        }

        return new(HintLevel.Six, []);

        List<PWSudokuHint> FindErrors() => Conflicts(board) is [_, ..] conflicts ? conflicts : Mistakes(argPuzzle, argAnswer, unzeroed);
    }

    /// <summary>How many cells the hint leaves with a single mark.</summary>
    public static int CountSolved(PWSudokuHint argHint, PWSudokuBoard argWork) =>
        argHint.Reduced.Count(pos => (argWork.MaskAt(pos) & ~argHint.Exclude).NumDigits == 1);

    /// <summary>Negative if the first hint is the better one to show: it achieves more, or is easier to see.</summary>
    public static int SortHints(PWSudokuHint argA, PWSudokuHint argB, int argSize)
    {
        var order = (argA.Style, argB.Style) switch
        {
            (HintStyle.SingleNumDirect, HintStyle.SinglePosDirect) => -1,
            (HintStyle.SinglePosDirect, HintStyle.SingleNumDirect) => 1,
            _ => Rank(argA).CompareTo(Rank(argB)),
        };
        return order != 0 ? order : string.CompareOrdinal(Key(argA), Key(argB));

        List<int> Excluded(PWSudokuHint argHint) => PWSudokuUtils.ListBits(argHint.Exclude, argSize);

        (int, int, int, int) Rank(PWSudokuHint argHint) => (-argHint.Solved, -Excluded(argHint).Count, argHint.Support.Length, -argHint.Reduced.Length);

        string Key(PWSudokuHint argHint) => $"{Excluded(argHint).ToCSVString()}{argHint.Support.ToCSVString()},{argHint.Reduced.ToCSVString()}";
    }
}
