namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>A row, column or block of a Sudoku board.</summary>
public class PWSudokuCellGroup : PWGridCellGroup<PWSudokuCell>
{
    /// <summary>Whether the group is complete and correct. Its empty cells and repeated digits are marked invalid.</summary>
    public bool IsValid()
    {
        using var firstWithDigit = PooledDictionary<int, PWSudokuCell>.Create();
        var isValid = true;
        foreach (var cell in Cells)
        {
            if (cell.IsEmpty)
            {
                isValid = cell.IsValid = false;
            }
            else if (!firstWithDigit.TryAdd(cell.CellValue, cell))
            {
                isValid = cell.IsValid = firstWithDigit[cell.CellValue].IsValid = false;
            }
        }

        return isValid;
    }
}
