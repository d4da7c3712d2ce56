namespace Puzzlewright;

/// <summary>The base of grid cells, which keeps the row and the column.</summary>
public abstract class PWGridCell : IPWGridCell
{
    private int _rowIndex;
    private int _columnIndex;

    public virtual int RowIndex => _rowIndex;

    public virtual int ColumnIndex => _columnIndex;

    public virtual void Initialize(int argRow, int argColumn) => (_rowIndex, _columnIndex) = (argRow, argColumn);
}
