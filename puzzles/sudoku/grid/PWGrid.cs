/*
 * Builds its grid in Initialize, which stores the size, allocates the flat array, creates groups
 * with empty slots, then makes each cell, gives it its address and enters it in its groups.
 * Subclasses steer this through CreateCell, InitializeCell, CreateCellGroups and AddCellToGroups.
 * Lookups by row and column go through GetFlatIndex, while the groups offer the cells by line.
 */
namespace Puzzlewright;

/// <summary>
/// A rectangle of cells, kept row by row in one flat array, with a group for each row and each column. A subclass
/// decides what a cell is, and may add groups of its own.
/// </summary>
public abstract class PWGrid<CellType, CellGroupType>
    where CellType : IPWGridCell
    where CellGroupType : PWGridCellGroup<CellType>, new()
{
    private int _numRows;
    private int _numColumns;
    private CellType[] _cells = [];
    private CellGroupType[]? _rows;
    private CellGroupType[]? _columns;

    /// <summary>
    /// Leaves a grid of 0 by 0, for a subclass that must set fields its hooks read before it calls
    /// Initialize itself.
    /// </summary>
    protected PWGrid()
    {
    }

    /// <summary>
    /// Runs the overridable hooks before the body of the subclass's constructor.
    /// </summary>
    protected PWGrid(int argRows, int argColumns) => Initialize(argRows, argColumns);

    public int NumRows => _numRows;

    public int NumColumns => _numColumns;

    public int NumCells => _numRows * _numColumns;

    public CellType[] Cells => _cells;

    public CellGroupType[] Rows => Created(ref _rows);

    public CellGroupType[] Columns => Created(ref _columns);

    public CellType this[int argFlatIndex] => _cells[argFlatIndex];

    public CellType this[int argRow, int argColumn] => _cells[GetFlatIndex(argRow, argColumn)];

    public CellType this[PWGridCoordinates argCoordinates] => this[argCoordinates.Row, argCoordinates.Column];

    /// <summary>An address outside the grid is an error: it must not run on into another row.</summary>
    public static int GetFlatIndex(int argRow, int argColumn, int argNumRows, int argNumColumns) =>
        (uint)argRow < argNumRows && (uint)argColumn < argNumColumns
            ? (argRow * argNumColumns) + argColumn
            : throw new ArgumentOutOfRangeException(null, $"A grid of {argNumRows} by {argNumColumns} has no cell ({argRow}, {argColumn}).");

    /// <summary>
    /// With 9 columns, row 2 and column 4 give 2 * 9 + 4 = 22.
    /// </summary>
    public int GetFlatIndex(int argRow, int argColumn) => GetFlatIndex(argRow, argColumn, _numRows, _numColumns);

    public override string ToString()
    {
        using var builder = PooledStringBuilder.Create();
        foreach (var row in Rows)
        {
            // The last row gets its bar too: two rows of two read a,b|c,d|.
            builder.Text.AppendJoin(',', row.Cells).Append('|');
        }

        return builder.ToString();
    }

    public string ToPrettyString()
    {
        using var builder = PooledStringBuilder.Create();
        var rule = new string('-', (2 * _numRows) + 1);
        builder.Text.AppendLine(rule);
        foreach (var row in Rows)
        {
            builder.Text.Append('|');
            foreach (var cell in row.Cells)
            {
                builder.Text.Append(cell).Append('|');
            }

            builder.Text.AppendLine().AppendLine(rule);
        }

        return builder.ToString();
    }

    public virtual void Initialize(int argRows, int argColumns)
    {
        (_numRows, _numColumns) = (argRows, argColumns);
        _cells = new CellType[NumCells];
        // Must precede the loop, since AddCellToGroups writes into these slots; a repeated call
        // thereby also drops the earlier groups.
        CreateCellGroups();
        // Cells are made down each column, (0, 0) then (1, 0), although they are stored row by
        // row.
        for (var column = 0; column < _numColumns; column++)
        {
            for (var row = 0; row < _numRows; row++)
            {
                var cell = _cells[GetFlatIndex(row, column)] = CreateCell(row, column);
                InitializeCell(row, column, cell);
                AddCellToGroups(row, column, cell);
            }
        }
    }

    protected static CellGroupType[] NewGroups(int argCount, int argSize)
    {
        var groups = new CellGroupType[argCount];
        for (var i = 0; i < argCount; i++)
        {
            groups[i] = new CellGroupType();
            groups[i].Initialize(argSize);
        }

        return groups;
    }

    /// <summary>Reads a field that <see cref="CreateCellGroups"/> fills, calling it first if need be.</summary>
    protected CellGroupType[] Created(ref CellGroupType[]? argGroups)
    {
        if (argGroups is null)
        {
            // Replaces the row and column groups together, with empty slots that AddCellToGroups
            // has yet to fill.
            CreateCellGroups();
        }

        // The parameter aliases the field, so it now shows the array just stored there; a field
        // that no CreateCellGroups fills would still be null.
        return argGroups!;
    }

    protected virtual void CreateCellGroups()
    {
        // A row has a slot for each column and the reverse: 2 by 3 makes two rows of 3 and three
        // columns of 2.
        _rows = NewGroups(_numRows, _numColumns);
        _columns = NewGroups(_numColumns, _numRows);
    }

    protected abstract CellType CreateCell(int argRow, int argColumn);

    protected virtual void InitializeCell(int argRow, int argColumn, CellType argCell) => argCell.Initialize(argRow, argColumn);

    /// <summary>
    /// An override has to call this as well, or the slots of the rows and columns stay empty.
    /// </summary>
    protected virtual void AddCellToGroups(int argRow, int argColumn, CellType argCell)
    {
        Rows[argRow][argColumn] = argCell;
        Columns[argColumn][argRow] = argCell;
    }
}
