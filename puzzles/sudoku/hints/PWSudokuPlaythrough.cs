namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>An imagined player, who marks every digit in every open cell and then follows all hints, round by round.</summary>
internal sealed class PWSudokuPlaythrough
{
    private readonly PWSudokuBoard _puzzle;

    public PWSudokuPlaythrough(PWSudokuBoard argPuzzle)
    {
        _puzzle = argPuzzle;
        Answer = new(argPuzzle.RootDimension);
        Work = new(argPuzzle.RootDimension);
        OpenCells = [.. argPuzzle.EmptyCells()];
        foreach (var pos in argPuzzle.Geometry.AllCells)
        {
            Work[pos].CellValue = argPuzzle[pos].IsEmpty ? argPuzzle.Geometry.FullMask : 0;
        }
    }

    public PWSudokuBoard Answer { get; }

    public PWSudokuBoard Work { get; }

    public List<int> OpenCells { get; }

    /// <summary>Follows every hint of the easiest tier, then fills each cell that has one mark left.</summary>
    public (PWSudokuHintResult Found, bool RemovedMarks, List<int> Filled) PlayRound()
    {
        var found = PWSudokuHintUtils.RawHints(_puzzle, Answer, Work, true);
        return found.Hints.Count == 0 ? (found, false, []) : (found, RemoveMarks(found.Hints), FillSingles());
    }

    private bool RemoveMarks(List<PWSudokuHint> argHints)
    {
        var removed = 0;
        foreach (var hint in argHints)
        {
            foreach (var pos in hint.Reduced)
            {
                removed |= Work[pos].CellValue & hint.Exclude;
                Work[pos].CellValue &= ~hint.Exclude;
            }
        }

        return removed != 0;
    }

    private List<int> FillSingles()
    {
        var singles = OpenCells.FindAll(pos => Work.MaskAt(pos).NumDigits == 1);
        foreach (var pos in singles)
        {
            Answer[pos].CellValue = Work.MaskAt(pos).LowestDigit;
            Work[pos].CellValue = 0;
            OpenCells.Remove(pos);
        }

        return singles;
    }
}
