using Axis = Puzzlewright.MysteryScenes.Sudoku.PWSudokuUtils.Axis;

namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>
/// Finds chains of two-candidate cells. If the first is not the digit it is its other candidate, which the next then
/// cannot be, and so on, until the last has to be the digit.
/// </summary>
internal sealed class PWSudokuYWingSearch : PWSudokuChainSearch
{
    private readonly Axis _maxAxis;

    // The mask of each two-candidate cell, and 0 for all others.
    private readonly int[] _pairs;
    private readonly CinderTupleList<int, int> _starts = [];

    public PWSudokuYWingSearch(PWSudokuBoard argBoard, PWSudokuBoard argUnzeroed, PWSudokuBoard argBits, int argMaxSize, Axis argMaxAxis)
        : base(PWSudokuHint.HintStyle.YWing, argBits, argMaxSize)
    {
        _maxAxis = argMaxAxis;
        _pairs = new int[argBoard.NumCells];
        foreach (var pos in argBoard.EmptyCells().Where(pos => argBits.MaskAt(pos).NumDigits == 2 && argBits.MaskAt(pos) == argUnzeroed.MaskAt(pos)))
        {
            _pairs[pos] = argBits.MaskAt(pos);
            _pairs[pos].Digits().ForEachLoop(digit => _starts.Add(pos, digit));
        }
    }

    protected override void FindChains() => _starts.ForEach(start => SearchFrom(start.Item1, start.Item2));

    private void SearchFrom(int argStart, int argDigit)
    {
        var ends = UsefulEnds(argStart, argDigit, Axis.Total);
        var visited = new bool[_pairs.Length];
        List<PWSudokuYWingHintTreeNode> nodes = [new(OtherDigit(argStart, argDigit), argStart, 1, PWSudokuHintTreeNode.NO_PARENT)];
        for (var i = 0; ends.Count > 0 && i < nodes.Count && nodes[i].Depth < MaxSize; i++)
        {
            var node = nodes[i];
            foreach (var next in Geometry.SeenFrom(node.Pos, _maxAxis).Where(pos => _pairs[pos].HasDigit(node.Num) && !visited[pos]))
            {
                var forced = OtherDigit(next, node.Num);
                if (forced == argDigit && ends.Contains(next))
                {
                    AddChain(argDigit, next, nodes, i);
                }
                else if (node.Depth + 1 < MaxSize)
                {
                    visited[next] = true;
                    nodes.Add(new(forced, next, node.Depth + 1, i));
                }
            }
        }
    }

    private int OtherDigit(int argPos, int argDigit) => (_pairs[argPos] & ~(1 << argDigit)).LowestDigit;
}
