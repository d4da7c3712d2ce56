using System.Globalization;

namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>A digit, counted from 0, and a mask of pencil marks. A given is locked, so write its digit first.</summary>
public class PWSudokuCell : PWGridCell
{
    public const int EMPTY_VALUE = -1;
    public const int EMPTY_NOTE = 0;

    private int _cellValue = EMPTY_VALUE;
    private bool _isLocked;
    private int _cellNote = EMPTY_NOTE;

    /// <summary>The digit; on the hint engine's work boards, a mask of digits. A locked cell ignores writes.</summary>
    public int CellValue
    {
        get => _cellValue;
        set => _cellValue = _isLocked ? _cellValue : value;
    }

    public bool IsLocked
    {
        get => _isLocked;
        set => _isLocked = value;
    }

    /// <summary>The pencil marks, a bit for each digit. A locked cell ignores writes.</summary>
    public int CellNote
    {
        get => _cellNote;
        set => _cellNote = _isLocked ? _cellNote : value;
    }

    /// <summary>The verdict of the board's last validation.</summary>
    public bool IsValid { get; set; }

    public bool IsEmpty => _cellValue == EMPTY_VALUE;

    public void Initialize(int argSectorSize, int argRow, int argColumn)
    {
        Initialize(argRow, argColumn);
        ClearNotes();
    }

    public void Clear() => (CellValue, CellNote) = (EMPTY_VALUE, EMPTY_NOTE);

    public void ClearNotes() => _cellNote = EMPTY_NOTE;

    public void AddNoteValue(int argDigit) => _cellNote |= 1 << argDigit;

    public void RemoveNoteValue(int argDigit) => _cellNote &= ~(1 << argDigit);

    public void ToggleNoteValue(int argDigit) => _cellNote ^= 1 << argDigit;

    public override string ToString() => IsEmpty ? "-" : _cellValue.ToString(CultureInfo.InvariantCulture);

    internal void MakeGiven(int argDigit)
    {
        CellValue = argDigit;
        IsLocked = true;
    }
}
