using Puzzlewright.MysteryScenes.Sudoku;

namespace Puzzlewright.Tests;

/// <summary>Boards written as people write them: row by row, digits from 1, a dot for an empty cell.</summary>
internal static class Boards
{
    /// <summary>A board of givens. Cells beyond the end of the text are empty.</summary>
    public static PWSudokuBoard Read(string argText, int argRoot = 3)
    {
        var board = new PWSudokuBoard(argRoot);
        foreach (var (cell, letter) in board.Cells.Zip(argText).Where(pair => pair.Second != '.'))
        {
            cell.CellValue = letter - '1';
            cell.IsLocked = true;
        }

        return board;
    }

    public static string Write(PWSudokuBoard? argBoard) =>
        string.Concat((argBoard?.Cells ?? []).Select(cell => cell.IsEmpty ? '.' : (char)('1' + cell.CellValue)));

    /// <summary>A work board with the given mask of marks in each cell.</summary>
    public static PWSudokuBoard Marks(Func<int, int> argMaskAt, int argRoot = 3)
    {
        var work = new PWSudokuBoard(argRoot);
        work.Cells.ForLoop((pos, cell) => cell.CellValue = argMaskAt(pos));
        return work;
    }
}
