namespace Puzzlewright.MysteryScenes.Sudoku;

public partial class PWSudokuBoard
{
    /// <summary>The points of a puzzle's score that make one step of difficulty.</summary>
    public const int DIFFICULTY_STEPS = 5;

    public enum Difficulty
    {
        Unsolvable,
        Beginner,
        Easy,
        Simple,
        Basic,
        Moderate,
        Tricky,
        Clever,
        Puzzling,
        Subtle,
        Difficult,
        Knotty,
        Thorny,
        Baffling,
        Intricate,
        Perplexing,
        Obscure,
        Labyrinthine,
        Obstinate,
        Abstruse,
        Vexing,
        Enigmatic,
        Formidable,
        Diabolical,
        Confounding,
        Impossible,
        Total,
    }

    /// <summary>Unsolvable until someone rates the board. A copy does not inherit it.</summary>
    public Difficulty Rating { get; set; }
}
