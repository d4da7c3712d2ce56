namespace Puzzlewright.MysteryScenes.Sudoku.Implementation;

/// <summary>One cell on the screen: a button that shows the cell's digit and reports its row and column when clicked.</summary>
public class PWSudokuGridCellUI(Button argCellButton, Label argNumberLabel) : Component
{
    protected readonly Button _cellButton = argCellButton;
    protected readonly Label _numberLabel = argNumberLabel;

    private int _cellRow;
    private int _cellColumn;
    private OnSudokuGridCellClicked? _onClicked;

    public delegate void OnSudokuGridCellClicked(int argRow, int argColumn);

    public virtual void Initialize(PWSudokuCell argCell, OnSudokuGridCellClicked? argOnClicked)
    {
        (_cellRow, _cellColumn, _onClicked) = (argCell.RowIndex, argCell.ColumnIndex, argOnClicked);
        _numberLabel.Text = argCell.IsEmpty ? "" : CinderPlayerFormat.Number(argCell.CellValue);
    }

    protected override void OnCreated() => _cellButton.Clicked += OnCellClicked;

    protected virtual void OnCellClicked() => _onClicked?.Invoke(_cellRow, _cellColumn);
}
