namespace Puzzlewright.MysteryScenes.Sudoku.Implementation;

/// <summary>Lays out a view for each cell of a board. It shows the digits as they were then, and does not follow later edits.</summary>
public class PWSudokuGridUI(Template<PWSudokuGridCellUI> argCellPrefab, CinderGrid argGridGroup) : Component
{
    protected readonly Template<PWSudokuGridCellUI> _cellPrefab = argCellPrefab;
    protected readonly CinderGrid _gridGroup = argGridGroup;
    protected PWSudokuGridCellUI[,] _cells = { };

    /// <summary>Shows a board, in place of any that was shown before.</summary>
    public virtual void Initialize(PWSudokuBoard argBoard, PWSudokuGridCellUI.OnSudokuGridCellClicked? argOnClicked)
    {
        foreach (var view in _cells)
        {
            view.SceneObject.DestroyNow();
        }

        _gridGroup.ColumnConstraint = argBoard.NumColumns;
        _cells = new PWSudokuGridCellUI[argBoard.NumRows, argBoard.NumColumns];
        foreach (var cell in argBoard.Cells)
        {
            var view = _cells[cell.RowIndex, cell.ColumnIndex] = _cellPrefab.Instantiate(_gridGroup.Transform);
            view.Initialize(cell, argOnClicked);
        }
    }
}
