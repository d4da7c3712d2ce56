namespace Puzzlewright.MysteryScenes.Sudoku;

public static partial class PWSudokuHintUtils
{
    /// <summary>The givens together with the player's digits.</summary>
    public static PWSudokuBoard BoardSoFar(PWSudokuBoard argPuzzle, PWSudokuBoard argAnswer) =>
        Overlay(argPuzzle, argAnswer, pos => argAnswer[pos].CellValue);

    /// <summary>A copy of the masks in which each filled cell of the board holds the single bit of its digit.</summary>
    public static PWSudokuBoard FullBits(PWSudokuBoard argBoard, PWSudokuBoard argMasks) => Overlay(argMasks, argBoard, argBoard.BitAt);

    /// <summary>The marks, completed so that no block lacks a digit: what is marked nowhere in a block may go anywhere in it.</summary>
    public static PWSudokuBoard UnzeroedWork(PWSudokuBoard argPuzzle, PWSudokuBoard argAnswer, PWSudokuBoard argWork)
    {
        var unzeroed = new PWSudokuBoard(argWork);
        var solution = PWSudokuUtils.Solution(argPuzzle);
        var board = BoardSoFar(argPuzzle, argAnswer);
        foreach (var block in board.Geometry.GroupsAlong(PWSudokuUtils.Axis.Group))
        {
            var missing = board.Geometry.FullMask & ~(board.PlacedIn(block) | argWork.UnionOver(board.EmptyAmong(block)));
            if (missing == 0)
            {
                continue;
            }

            foreach (var pos in board.EmptyAmong(block))
            {
                var marks = argWork.MaskAt(pos);
                unzeroed[pos].CellValue = missing | (marks == 0 && solution is not null ? solution.BitAt(pos) : marks);
            }
        }

        return unzeroed;
    }

    /// <summary>The digits that the rules allow in each cell.</summary>
    public static int[] SimpleHint(PWSudokuBoard argBoard) => PWSudokuUtils.FigureBits(argBoard).Allowed;

    /// <summary>The player's marks, completed and then rid of the digits that the rules forbid.</summary>
    public static int[] PencilMarks(PWSudokuBoard argBoard, PWSudokuBoard argWork)
    {
        var unzeroed = UnzeroedWork(new PWSudokuBoard(argBoard.RootDimension), argBoard, argWork);
        return [.. SimpleHint(argBoard).Select((allowed, pos) => allowed & unzeroed.MaskAt(pos))];
    }

    private static PWSudokuBoard Overlay(PWSudokuBoard argBase, PWSudokuBoard argWhereFilled, Func<int, int> argValueAt)
    {
        var copy = new PWSudokuBoard(argBase);
        foreach (var pos in copy.Geometry.AllCells.Where(pos => !argWhereFilled[pos].IsEmpty))
        {
            copy[pos].CellValue = argValueAt(pos);
        }

        return copy;
    }
}
