namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>
/// Solves and generates Sudoku puzzles of any root. Cells are flat indices, sets of digits are masks, and blocks and
/// their cells are numbered along the rows. For the main thread only, since all searches share one random generator.
/// </summary>
public static partial class PWSudokuUtils
{
    private static Random? _rng;

    static PWSudokuUtils() => Engine.OnShutdown(() => _rng = null);

    public enum Axis
    {
        Row,
        Column,
        Group,
        Total,
    }

    /// <summary>Decides the order of every search. Making a puzzle seeds it anew.</summary>
    public static Random RNG
    {
        get => _rng ??= new Random(Chance.Range(0, int.MaxValue));
        set => _rng = value;
    }

    public static int GetBoardPosFor(PWSudokuBoard argBoard, int argGroup, int argCell, Axis argAxis) =>
        GetBoardPosFor(argBoard.RootDimension, argGroup, argCell, argAxis);

    /// <summary>The flat index of a group's n-th cell.</summary>
    public static int GetBoardPosFor(int argRoot, int argGroup, int argCell, Axis argAxis) => argAxis switch
    {
        Axis.Row => (argRoot * argRoot * argGroup) + argCell,
        Axis.Column => (argRoot * argRoot * argCell) + argGroup,
        _ => GetPosForBlock(argRoot, argGroup, Axis.Group, argCell / argRoot, argCell % argRoot),
    };

    public static int GetBoardAxisForPos(PWSudokuBoard argBoard, int argPos, Axis argAxis) =>
        GetBoardAxisForPos(argBoard.RootDimension, argPos, argAxis);

    /// <summary>The index of the row, column or block that holds a cell.</summary>
    public static int GetBoardAxisForPos(int argRoot, int argPos, Axis argAxis)
    {
        var (row, column) = Math.DivRem(argPos, argRoot * argRoot);
        return argAxis switch
        {
            Axis.Row => row,
            Axis.Column => column,
            _ => (argRoot * (row / argRoot)) + (column / argRoot),
        };
    }

    public static int GetPosForBlock(PWSudokuBoard argBoard, int argBlock, Axis argAxis, int argX, int argY) =>
        GetPosForBlock(argBoard.RootDimension, argBlock, argAxis, argX, argY);

    /// <summary>The cell at two offsets from a block's corner, x running along the axis. Offsets wrap round the board's edge.</summary>
    public static int GetPosForBlock(int argRoot, int argBlock, Axis argAxis, int argX, int argY)
    {
        var size = argRoot * argRoot;
        var (down, across) = argAxis == Axis.Row ? (argY, argX) : (argX, argY);
        var row = ((argRoot * (argBlock / argRoot)) + down) % size;
        var column = ((argRoot * (argBlock % argRoot)) + across) % size;
        return (row * size) + column;
    }

    public static int GetMaxBitValueForBoard(PWSudokuBoard argBoard) => argBoard.Geometry.FullMask;

    public static int GetMissingBits(PWSudokuBoard argBoard, int argGroup, Axis argAxis) =>
        GetMaxBitValueForBoard(argBoard) & ~argBoard.PlacedIn(argBoard.Geometry.Group(argAxis, argGroup));

    public static List<int> ListBits(PWSudokuBoard argBoard, int argMask) => ListBits(argMask, argBoard.NumRows);

    public static List<int> ListBits(int argMask, int argCount) => [.. argMask.Digits().TakeWhile(digit => digit < argCount)];

    public static PWSudokuPossibleBits FigureBits(PWSudokuBoard argBoard)
    {
        var bits = new PWSudokuPossibleBits(argBoard.NumRows);
        bits.FigureNeeded(argBoard.Geometry, argBoard.Values());
        foreach (var pos in argBoard.EmptyCells())
        {
            var (row, column, block) = argBoard.Geometry.GroupsOfCell[pos];
            bits.Allowed[pos] = bits.Needed[row] & bits.Needed[column] & bits.Needed[block];
        }

        return bits;
    }
}
