using static Puzzlewright.MysteryScenes.Sudoku.PWSudokuHint;

namespace Puzzlewright.MysteryScenes.Sudoku;

public static partial class PWSudokuHintUtils
{
    private const int NUM_SAMPLES = 5;

    /// <summary>The digit that the givens force in each open cell, if they force one, and the tier that it takes to get there.</summary>
    public static PWSudokuConstraints Constraints(PWSudokuBoard argPuzzle)
    {
        var constraints = new PWSudokuConstraints(argPuzzle.RootDimension);
        var play = new PWSudokuPlaythrough(argPuzzle);
        RecordWhatLogicFinds(play, constraints);

        var board = BoardSoFar(argPuzzle, constraints.Answer);
        if (PWSudokuUtils.Solution(board) is { } solution)
        {
            foreach (var pos in PWSudokuUtils.HasUniqueSolution(board) ? play.OpenCells : ForcedCells(board, solution, play))
            {
                constraints.Record(pos, solution[pos].CellValue, HintLevel.Unknown);
            }
        }

        return constraints;
    }

    /// <summary>The tier of each cell that is still to be filled, once the player's wrong digits are taken away.</summary>
    public static PWSudokuBoardColors ColorLevels(PWSudokuBoard argPuzzle, PWSudokuBoard argAnswer)
    {
        var forced = Constraints(argPuzzle).Answer;
        var board = BoardSoFar(argPuzzle, argAnswer);
        foreach (var pos in board.Geometry.AllCells.Where(pos => !forced[pos].IsEmpty && forced[pos].CellValue != board[pos].CellValue))
        {
            board[pos].Clear();
        }

        return new(Constraints(board).Level, !board.IsFull());
    }

    private static void RecordWhatLogicFinds(PWSudokuPlaythrough argPlay, PWSudokuConstraints argConstraints)
    {
        var hardest = HintLevel.None;
        while (argPlay.OpenCells.Count > 0)
        {
            var (found, removedMarks, filled) = argPlay.PlayRound();
            hardest = Harder(hardest, found.Level);
            filled.ForEach(pos => argConstraints.Record(pos, argPlay.Answer[pos].CellValue, hardest));
            if (!removedMarks)
            {
                return;
            }

            // Only what can be seen at once counts as the first tier.
            hardest = Harder(hardest, HintLevel.Two);
        }

        static HintLevel Harder(HintLevel argA, HintLevel argB) => argA > argB ? argA : argB;
    }

    // The open cells on which all solutions agree; their digits are written into the board. A few random solutions
    // clear most cells cheaply, and each cell that is left has to withstand a search for every one of its other marks.
    private static List<int> ForcedCells(PWSudokuBoard argBoard, PWSudokuBoard argSolution, PWSudokuPlaythrough argPlay)
    {
        var agreed = argPlay.OpenCells.ToHashSet();
        for (var samples = 1; samples < NUM_SAMPLES; samples++)
        {
            CompareWith(PWSudokuUtils.Solution(argBoard)!);
        }

        foreach (var pos in argPlay.OpenCells.Where(agreed.Contains))
        {
            var rivals = (argPlay.Work.MaskAt(pos) & ~argSolution.BitAt(pos)).Digits();
            if (rivals.Select(digit => SolutionWith(pos, digit)).FirstOrDefault(other => other is not null) is { } other)
            {
                CompareWith(other);
            }
            else
            {
                argBoard[pos].CellValue = argSolution[pos].CellValue;
            }
        }

        return [.. agreed];

        void CompareWith(PWSudokuBoard argOther) => agreed.RemoveWhere(pos => argOther[pos].CellValue != argSolution[pos].CellValue);

        PWSudokuBoard? SolutionWith(int argPos, int argDigit)
        {
            var trial = new PWSudokuBoard(argBoard);
            trial[argPos].CellValue = argDigit;
            return PWSudokuUtils.Solution(trial);
        }
    }
}
