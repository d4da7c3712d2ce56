namespace Puzzlewright;

/// <summary>One row, column or block of a grid. It shares its cells with the grid and with other groups.</summary>
public class PWGridCellGroup<CellType>
{
    private CellType[] _cells = [];

    public CellType[] Cells => _cells;

    public int NumCells => _cells.Length;

    public CellType this[int argPosition]
    {
        get => _cells[argPosition];
        set => _cells[argPosition] = value;
    }

    public void Initialize(int argSize) => _cells = new CellType[argSize];

    /// <summary>Adopts the array itself, not a copy.</summary>
    public void Initialize(CellType[] argCells) => _cells = argCells;
}
