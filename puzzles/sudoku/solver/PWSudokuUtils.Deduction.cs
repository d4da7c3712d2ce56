namespace Puzzlewright.MysteryScenes.Sudoku;

public static partial class PWSudokuUtils
{
    /// <summary>
    /// The smallest sets of placements of which one must be true, shuffled: the digits for a cell, or the cells for a
    /// digit in a group. Null if some set is empty, and an empty list if the board is full.
    /// </summary>
    public static List<List<PWSudokuCellPosibility>>? BestChoices(PWSudokuBoard argBoard)
    {
        if (argBoard.IsFull())
        {
            return [];
        }

        var bits = FigureBits(argBoard);
        var forCells = argBoard.EmptyCells().Select(bits.OptionsForCell);
        var forDigits = argBoard.Geometry.Groups.SelectMany((group, i) => bits.Needed[i].Digits().Select(digit => bits.OptionsForDigit(digit, group)));
        var best = new List<List<PWSudokuCellPosibility>>();
        foreach (var choices in forCells.Concat(forDigits))
        {
            UpdateChoices(best, choices);
        }

        if (best[0].Count == 0)
        {
            return null;
        }

        best.Shuffle(RNG);
        best[0].Shuffle(RNG);
        return best;
    }

    /// <summary>Keeps the smallest sets seen so far, in the order in which they came.</summary>
    public static void UpdateChoices(List<List<PWSudokuCellPosibility>> argResult, List<PWSudokuCellPosibility> argChoices)
    {
        if (argResult.Count > 0 && argChoices.Count < argResult[0].Count)
        {
            argResult.Clear();
        }

        if (argResult.Count == 0 || argChoices.Count == argResult[0].Count)
        {
            argResult.Add(argChoices);
        }
    }

    /// <summary>
    /// Fills the forced cells of the board itself. Returns null on a contradiction, an empty list once the board is
    /// full, and otherwise the placements to branch on.
    /// </summary>
    public static List<PWSudokuCellPosibility>? Deduce(PWSudokuBoard argBoard)
    {
        if (IsBroken(argBoard))
        {
            return null;
        }

        var position = PWSudokuPosition.Of(argBoard);
        var guesses = new PWSudokuDeducer(argBoard.Geometry, RNG).Deduce(position.Digits);
        position.WriteTo(argBoard);
        return guesses;
    }

    // Deduction never repeats a digit but cannot see one that is already repeated, so that is looked for on entry.
    private static bool IsBroken(PWSudokuBoard argBoard)
    {
        var geometry = argBoard.Geometry;
        Span<int> placed = stackalloc int[geometry.Groups.Length];
        for (var pos = 0; pos < argBoard.NumCells; pos++)
        {
            var (row, column, block) = geometry.GroupsOfCell[pos];
            var bit = argBoard.BitAt(pos);
            var canNeverBeFilled = argBoard[pos] is { IsEmpty: true, IsLocked: true };
            if (canNeverBeFilled || ((placed[row] | placed[column] | placed[block]) & bit) != 0)
            {
                return true;
            }

            placed[row] |= bit;
            placed[column] |= bit;
            placed[block] |= bit;
        }

        return false;
    }
}
