namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>One edit of a board, with what it takes to undo it.</summary>
public record struct PWSudokuMove(int CellIndex, int PreviousValue, int ReplacementValue, PWSudokuMove.PWMoveType MoveType, bool IsSubMove)
{
    public PWSudokuMove(PWSudokuMove argOther)
        : this(argOther.CellIndex, argOther.PreviousValue, argOther.ReplacementValue, argOther.MoveType, argOther.IsSubMove)
    {
    }

    public enum PWMoveType
    {
        SetCellValue,
        SetNoteValue,
    }
}
