using static Puzzlewright.MysteryScenes.Sudoku.PWSudokuBoard;

namespace Puzzlewright.MysteryScenes.Sudoku;

public static partial class PWSudokuHintUtils
{
    /// <summary>Rates a board's givens by solving them with hints: hard steps, lone steps and early steps weigh the most.</summary>
    public static Difficulty RatePuzzle(PWSudokuBoard argBoard)
    {
        var steps = Math.Floor(Score(new PWSudokuPlaythrough(argBoard.GetPlayableBoard())) / DIFFICULTY_STEPS);

        // Clamped before the cast: the score of a puzzle that is stuck early does not fit an integer.
        return (Difficulty)Math.Clamp(steps, (double)Difficulty.Beginner, (double)Difficulty.Impossible);
    }

    private static double Score(PWSudokuPlaythrough argPlay)
    {
        var score = 0d;
        while (argPlay.OpenCells.Count is > 0 and var open)
        {
            var (found, removedMarks, filled) = argPlay.PlayRound();
            if (!removedMarks && filled.Count == 0)
            {
                return score + Math.Pow(2, (open - 3) / 2d);
            }

            var weight = (4 * (int)found.Level) - (found.Hints.Count == 1 ? 1 : 3);
            var forNoDigit = filled.Count == 0 && weight >= 3 ? 1 : 0;
            score += ((open + 12) / 48d * weight) + forNoDigit;
        }

        return score;
    }
}
