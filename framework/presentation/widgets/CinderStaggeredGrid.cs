namespace CinderCore;

/// <summary>A grid whose odd rows are shifted sideways, so that the rows interlock like bricks. Padding only narrows the cells.</summary>
public class CinderStaggeredGrid : CinderCellLayout
{
    private int _numColumns = 3;

    public int NumColumns { get => _numColumns; set => Change(ref _numColumns, Math.Max(1, value)); }

    public int NumRows => LinesOf(_numColumns);

    /// <summary>The number of children beyond the first row.</summary>
    public int OverflowCells => Math.Max(0, Children.Length - _numColumns);

    public bool IsStaggering => OverflowCells > 0;

    /// <summary>The spacing, widened when staggering to leave room for a cell of the next row.</summary>
    public Vector2 CalculateSpacing() =>
        Spacing + new Vector2(IsStaggering ? Transform.Rect.Width / (Math.Min(_numColumns, OverflowCells) + _numColumns) : 0, 0);

    public int CalculateCellWidth(Vector2 argSpacing) =>
        CellLength(Axis.Horizontal, _numColumns, IsStaggering && OverflowCells < _numColumns ? _numColumns - 1 : _numColumns, argSpacing);

    public int CalculateCellHeight(Vector2 argSpacing) => CellLength(Axis.Vertical, NumRows, NumRows - 1, argSpacing);

    public Vector2 CalculateCellSize(Vector2 argSpacing) => new(CalculateCellWidth(argSpacing), CalculateCellHeight(argSpacing));

    public override LayoutSize Measure(Axis argAxis) => MeasureLines(argAxis, _numColumns);

    public override void Arrange(Axis argAxis)
    {
        var spacing = CalculateSpacing();
        var cell = CalculateCellSize(spacing);
        var children = Children;
        for (var i = 0; i < children.Length; i++)
        {
            var (row, column) = Math.DivRem(i, _numColumns);
            var inset = (spacing + cell) * new Vector2(column, row) + new Vector2(row % 2 * spacing.X, 0);
            children[i].PlaceAlong(argAxis, inset.Along(argAxis), cell.Along(argAxis));
        }
    }
}
