namespace Puzzlewright;

/// <summary>A square grid whose side is the square of its root: 9 by 9 for a root of 3.</summary>
public abstract class PWPerfectSquareGrid<CellType, CellGroupType> : PWGrid<CellType, CellGroupType>
    where CellType : IPWGridCell
    where CellGroupType : PWGridCellGroup<CellType>, new()
{
    private readonly int _rootDimension;

    protected PWPerfectSquareGrid(int argRoot)
    {
        // First, because a subclass's construction steps read it.
        _rootDimension = argRoot;
        Initialize(argRoot * argRoot, argRoot * argRoot);
    }

    public int RootDimension => _rootDimension;
}
