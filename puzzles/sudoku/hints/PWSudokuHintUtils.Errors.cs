using static Puzzlewright.MysteryScenes.Sudoku.PWSudokuHint;

namespace Puzzlewright.MysteryScenes.Sudoku;

public static partial class PWSudokuHintUtils
{
    /// <summary>One hint for all the digits that repeat in a row, column or block.</summary>
    public static List<PWSudokuHint> Conflicts(PWSudokuBoard argBoard) =>
        Report(HintStyle.Conflicts, argBoard, pos => (argBoard.BitAt(pos) & argBoard.PlacedIn(argBoard.Geometry.Peers[pos])) != 0);

    /// <summary>One hint for all the cells whose digit is wrong or whose marks rule the right one out.</summary>
    public static List<PWSudokuHint> Mistakes(PWSudokuBoard argPuzzle, PWSudokuBoard argAnswer, PWSudokuBoard argUnzeroed)
    {
        if (PWSudokuUtils.Solution(argPuzzle) is not { } solution)
        {
            return [];
        }

        return Report(
            HintStyle.Mistakes,
            argPuzzle,
            pos => argPuzzle[pos].IsEmpty && (RulesOutSolution(argUnzeroed.MaskAt(pos), pos) || RulesOutSolution(argAnswer.BitAt(pos), pos)));

        bool RulesOutSolution(int argMask, int argPos) => argMask != 0 && !argMask.HasDigit(solution[argPos].CellValue);
    }

    private static List<PWSudokuHint> Report(HintStyle argStyle, PWSudokuBoard argBoard, Predicate<int> argIsInError) =>
        Array.FindAll(argBoard.Geometry.AllCells, argIsInError) is [_, ..] errors ? [new(argStyle, errors)] : [];
}
