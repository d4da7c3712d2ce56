namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>A running Sudoku puzzle: the player's board, and the edits that may be made to it. Each edit says whether it was made.</summary>
public abstract class PWSudokuSceneInstance : PWTypedMysterySceneInstance<PWSudokuScene>
{
    protected PWSudokuBoard _playableBoard = null!;

    /// <summary>Writes a digit, or empties the cell, and rubs out the cell's marks.</summary>
    public virtual bool SetCellValue(int argRow, int argColumn, int argDigit) =>
        CanSetCellValue(argRow, argColumn, argDigit) && DoSetCellValue(argRow, argColumn, argDigit);

    public virtual bool CanSetCellValue(int argRow, int argColumn, int argDigit) => !_playableBoard[argRow, argColumn].IsLocked;

    public virtual bool SetCellNote(int argRow, int argColumn, int argDigit) =>
        CanSetCellNote(argRow, argColumn, argDigit) && DoSetCellNote(argRow, argColumn, argDigit);

    /// <summary>Only a cell without a digit takes marks, and only for the board's own digits.</summary>
    public virtual bool CanSetCellNote(int argRow, int argColumn, int argDigit) =>
        _playableBoard[argRow, argColumn].IsEmpty && argDigit >= 0 && argDigit < _playableBoard.NumRows;

    public virtual bool ClearBoard() => CanClearBoard() && DoClearBoard();

    public virtual bool CanClearBoard() => true;

    protected override bool DoConfigure(Action? argOnConfigured)
    {
        _playableBoard = Config.Solution.GetPlayableBoard();
        return true;
    }

    protected virtual bool DoSetCellValue(int argRow, int argColumn, int argDigit)
    {
        var cell = _playableBoard[argRow, argColumn];
        cell.CellValue = argDigit;
        cell.ClearNotes();
        return true;
    }

    protected virtual bool DoSetCellNote(int argRow, int argColumn, int argDigit)
    {
        _playableBoard[argRow, argColumn].AddNoteValue(argDigit);
        return true;
    }

    protected virtual bool DoClearBoard()
    {
        _playableBoard.Clear();
        ValidateBoard();
        return true;
    }

    protected abstract void ValidateBoard();
}
