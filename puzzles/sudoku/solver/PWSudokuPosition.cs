namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>
/// A board as the search carries it: flat digits, which are cheap to copy, beside the board that the search began with,
/// which keeps the locks and marks. Cell objects are made only for a caller who asks to see them.
/// </summary>
internal readonly record struct PWSudokuPosition(PWSudokuBoard Origin, int[] Digits)
{
    public static PWSudokuPosition Of(PWSudokuBoard argBoard) => new(argBoard, argBoard.Values());

    public PWSudokuPosition After(PWSudokuCellPosibility argGuess)
    {
        int[] digits = [.. Digits];
        digits[argGuess.CellPos] = argGuess.Value;
        return new(Origin, digits);
    }

    public PWSudokuBoard ToBoard() => WriteTo(new PWSudokuBoard(Origin));

    public PWSudokuBoard WriteTo(PWSudokuBoard argBoard)
    {
        for (var pos = 0; pos < Digits.Length; pos++)
        {
            argBoard[pos].CellValue = Digits[pos];
        }

        return argBoard;
    }
}
