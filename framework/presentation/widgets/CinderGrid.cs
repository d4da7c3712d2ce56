namespace CinderCore;

/// <summary>Lays its children out in equal cells, by a fixed number of columns or rows, starting from any corner.</summary>
public class CinderGrid : CinderCellLayout
{
    private Corner _startCorner;
    private int _rowConstraint;
    private int _columnConstraint = 3;

    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    public Corner StartCorner { get => _startCorner; set => Change(ref _startCorner, value); }

    /// <summary>The number of rows, when above 0.</summary>
    public int RowConstraint { get => _rowConstraint; set => Change(ref _rowConstraint, value); }

    /// <summary>The number of columns, when above 0. Rows are then filled first, and otherwise columns.</summary>
    public int ColumnConstraint { get => _columnConstraint; set => Change(ref _columnConstraint, value); }

    /// <summary>How many children fit, or -1 when the grid can grow.</summary>
    public int MaxNumElements => _areRowsConstrained && _areColumnsConstrained ? _columnConstraint * _rowConstraint : -1;

    protected bool _areRowsConstrained => _rowConstraint > 0;

    protected bool _areColumnsConstrained => _columnConstraint > 0;

    public int GetNumColumns() => _areColumnsConstrained ? _columnConstraint : LinesOf(_rowConstraint);

    public int GetNumRows() => _areRowsConstrained ? _rowConstraint : LinesOf(_columnConstraint);

    public int CalculateCellWidth() => CellLength(Axis.Horizontal, GetNumColumns(), GetNumColumns() - 1, Spacing);

    public int CalculateCellHeight() => CellLength(Axis.Vertical, GetNumRows(), GetNumRows() - 1, Spacing);

    public Vector2 CalculateCellSize() => new(CalculateCellWidth(), CalculateCellHeight());

    public override LayoutSize Measure(Axis argAxis) => MeasureLines(argAxis, argAxis == Axis.Horizontal ? GetNumColumns() : GetNumRows());

    public override void Arrange(Axis argAxis)
    {
        var (columns, rows, cell) = (GetNumColumns(), GetNumRows(), CalculateCellSize());
        var children = Children;
        for (var i = 0; i < children.Length; i++)
        {
            var (column, row) = _areColumnsConstrained ? (i % columns, i / columns) : (i / rows, i % rows);
            var slot = new Vector2(
                _startCorner is Corner.UpperRight or Corner.LowerRight ? columns - column - 1 : column,
                _startCorner is Corner.LowerLeft or Corner.LowerRight ? rows - row - 1 : row);
            var inset = new Vector2(Padding.Left, Padding.Top) + (cell + Spacing) * slot;
            children[i].PlaceAlong(argAxis, inset.Along(argAxis), cell.Along(argAxis));
        }
    }
}
