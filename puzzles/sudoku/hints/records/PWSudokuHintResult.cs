namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>All the hints of the easiest tier that has any.</summary>
public record PWSudokuHintResult(PWSudokuHint.HintLevel Level, List<PWSudokuHint> Hints);
