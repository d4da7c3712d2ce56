using Axis = Puzzlewright.MysteryScenes.Sudoku.PWSudokuUtils.Axis;

namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>Which cells lie in which groups on the boards of one root, worked out once. Nobody writes to its arrays.</summary>
internal sealed class PWSudokuGeometry
{
    public static readonly Axis[] AXES = [Axis.Row, Axis.Column, Axis.Group];

    // A mask has room for the 25 digits of this root, but not for the 36 of the next.
    private const int LARGEST_ROOT = 5;

    private static readonly PWSudokuGeometry?[] _byRoot = new PWSudokuGeometry?[LARGEST_ROOT + 1];

    private PWSudokuGeometry(int argRoot)
    {
        Root = argRoot;
        Size = argRoot * argRoot;
        FullMask = (1 << Size) - 1;
        AllCells = [.. Enumerable.Range(0, Size * Size)];
        Groups = [.. AXES.SelectMany(axis => Enumerable.Range(0, Size).Select(index => ListGroup(axis, index)))];
        GroupsOfCell = Array.ConvertAll(AllCells, pos => (NumberOf(pos, Axis.Row), NumberOf(pos, Axis.Column), NumberOf(pos, Axis.Group)));
        Peers = Array.ConvertAll(AllCells, pos => SeenFrom(pos, Axis.Total).Distinct().ToArray());
    }

    public int Root { get; }

    /// <summary>The number of digits, which is also that of the cells in a group and of the groups on an axis.</summary>
    public int Size { get; }

    public int FullMask { get; }

    public int[] AllCells { get; }

    /// <summary>The cells of every row, then of every column, then of every block.</summary>
    public int[][] Groups { get; }

    /// <summary>For each cell, where in <see cref="Groups"/> its three groups stand.</summary>
    public (int Row, int Column, int Block)[] GroupsOfCell { get; }

    /// <summary>For each cell, the others of its row, its column and its block, each once.</summary>
    public int[][] Peers { get; }

    public static PWSudokuGeometry Of(int argRoot) => _byRoot[argRoot] ??= new(argRoot);

    public int[] Group(Axis argAxis, int argIndex) => Groups[((int)argAxis * Size) + argIndex];

    public IEnumerable<int[]> GroupsAlong(params Axis[] argAxes) => argAxes.SelectMany(axis => Groups.Skip((int)axis * Size).Take(Size));

    public int[] GroupAround(int argPos, Axis argAxis) => Groups[NumberOf(argPos, argAxis)];

    public bool ShareBlock(int argPos, int argOther) => GroupsOfCell[argPos].Block == GroupsOfCell[argOther].Block;

    /// <summary>The other cells of a cell's groups on the axes below the bound, once for each group that they share.</summary>
    public IEnumerable<int> SeenFrom(int argPos, Axis argBound) =>
        AXES.Take((int)argBound).SelectMany(axis => GroupAround(argPos, axis)).Where(other => other != argPos);

    public int AllDigitsBut(int argDigit) => FullMask & ~(1 << argDigit);

    private int NumberOf(int argPos, Axis argAxis) => ((int)argAxis * Size) + PWSudokuUtils.GetBoardAxisForPos(Root, argPos, argAxis);

    private int[] ListGroup(Axis argAxis, int argIndex) =>
        [.. Enumerable.Range(0, Size).Select(k => PWSudokuUtils.GetBoardPosFor(Root, argIndex, k, argAxis))];
}
