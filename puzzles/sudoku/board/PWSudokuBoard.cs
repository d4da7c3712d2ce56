namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>A Sudoku board of root 1 to 5: rows, columns and square blocks, each of which must hold every digit once.</summary>
public partial class PWSudokuBoard(int argRoot) : PWPerfectSquareGrid<PWSudokuCell, PWSudokuCellGroup>(argRoot)
{
    private const int DEFAULT_ROOT = 3;

    private PWSudokuCellGroup[]? _sectors;

    public PWSudokuBoard()
        : this(DEFAULT_ROOT)
    {
    }

    public PWSudokuBoard(PWSudokuBoard argOther)
        : this(argOther.RootDimension, argOther.Cells)
    {
    }

    public PWSudokuBoard(int argRoot, PWSudokuCell[] argCells)
        : this(argRoot)
    {
        for (var i = 0; i < NumCells; i++)
        {
            var (cell, source) = (this[i], argCells[i]);
            cell.CellValue = source.CellValue;
            cell.CellNote = source.CellNote;
            cell.IsValid = source.IsValid;
            cell.IsLocked = source.IsLocked;
        }
    }

    /// <summary>The blocks. They and their cells are numbered down the columns, where the solver's run along the rows.</summary>
    public PWSudokuCellGroup[] Sectors => Created(ref _sectors);

    public bool IsEmpty() => Array.TrueForAll(Cells, cell => cell.IsEmpty);

    public bool IsFull() => Array.TrueForAll(Cells, cell => !cell.IsEmpty);

    public void MarkAllCellsAsValid() => Array.ForEach(Cells, cell => cell.IsValid = true);

    /// <summary>Whether the board is complete and correct. Afterwards each cell's own flag says whether it is at fault.</summary>
    public bool IsValid()
    {
        MarkAllCellsAsValid();
        var isValid = true;
        foreach (var group in Rows.Concat(Columns).Concat(Sectors))
        {
            isValid &= group.IsValid();
        }

        return isValid;
    }

    /// <summary>How many cells hold each value, the empty one included.</summary>
    public Dictionary<int, int> GetValueFrequency() => Cells.CountBy(cell => cell.CellValue).ToDictionary();

    /// <summary>Whether both boards have the same digits and the same givens.</summary>
    public bool Matches(PWSudokuBoard? argOther) =>
        argOther?.RootDimension == RootDimension
        && Cells.Zip(argOther.Cells).All(pair => pair.First.CellValue == pair.Second.CellValue && pair.First.IsLocked == pair.Second.IsLocked);

    /// <summary>A new board that holds only the givens.</summary>
    public PWSudokuBoard GetPlayableBoard()
    {
        var playable = new PWSudokuBoard(RootDimension);
        for (var i = 0; i < NumCells; i++)
        {
            if (this[i].IsLocked)
            {
                playable[i].MakeGiven(this[i].CellValue);
            }
        }

        return playable;
    }

    /// <summary>Empties every cell but the givens.</summary>
    public void Clear() => Array.ForEach(Cells, cell => cell.Clear());

    protected override void CreateCellGroups()
    {
        base.CreateCellGroups();
        _sectors = NewGroups(NumRows, NumRows);
    }

    protected override PWSudokuCell CreateCell(int argRow, int argColumn) => new();

    protected override void InitializeCell(int argRow, int argColumn, PWSudokuCell argCell) => argCell.Initialize(RootDimension, argRow, argColumn);

    protected override void AddCellToGroups(int argRow, int argColumn, PWSudokuCell argCell)
    {
        base.AddCellToGroups(argRow, argColumn, argCell);
        var root = RootDimension;
        Sectors[(argRow / root) + (root * (argColumn / root))][(argRow % root) + (root * (argColumn % root))] = argCell;
    }
}
