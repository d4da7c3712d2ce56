namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>The digits that a puzzle's givens force, and what it takes to find each.</summary>
public class PWSudokuConstraints(int argRoot)
{
    /// <summary>Empty at the givens, and wherever the puzzle's solutions disagree.</summary>
    public PWSudokuBoard Answer { get; } = new(argRoot);

    /// <summary>By row and column.</summary>
    public PWSudokuHint.HintLevel[,] Level { get; } = new PWSudokuHint.HintLevel[argRoot * argRoot, argRoot * argRoot];

    internal void Record(int argPos, int argDigit, PWSudokuHint.HintLevel argLevel)
    {
        var cell = Answer[argPos];
        cell.CellValue = argDigit;
        Level[cell.RowIndex, cell.ColumnIndex] = argLevel;
    }
}
