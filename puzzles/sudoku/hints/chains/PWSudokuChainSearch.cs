using Axis = Puzzlewright.MysteryScenes.Sudoku.PWSudokuUtils.Axis;

namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>
/// What the chain techniques share. Each proves that one of a chain's two ends holds a digit, which then goes from every
/// cell that sees both. Only the shortest chains are kept.
/// </summary>
internal abstract class PWSudokuChainSearch(PWSudokuHint.HintStyle argStyle, PWSudokuBoard argBits, int argMaxSize)
{
    private readonly List<(int Digit, int[] Cells)> _chains = [];

    protected PWSudokuBoard Bits { get; } = argBits;

    protected PWSudokuGeometry Geometry { get; } = argBits.Geometry;

    /// <summary>Shrinks to the length of each chain found.</summary>
    protected int MaxSize { get; private set; } = argMaxSize;

    public List<PWSudokuHint> Run()
    {
        FindChains();
        return
        [
            .. _chains
                .Where(chain => chain.Cells.Length <= MaxSize)
                .DistinctBy(chain => (chain.Cells[0], chain.Cells[^1]))
                .Select(chain => Explain(chain.Digit, chain.Cells)),
        ];
    }

    protected abstract void FindChains();

    /// <summary>The cells at which a chain is worth ending: those that see a marked peer of its start without being one.</summary>
    protected HashSet<int> UsefulEnds(int argStart, int argDigit, Axis argPeerBound)
    {
        var targets = Bits.Sharing(1 << argDigit, Geometry.SeenFrom(argStart, argPeerBound));
        var ends = targets.SelectMany(target => Geometry.Peers[target]).ToHashSet();
        ends.ExceptWith([argStart, .. targets]);
        return ends;
    }

    protected void AddChain(int argDigit, int argEnd, IReadOnlyList<PWSudokuHintTreeNode> argNodes, int argLastNode)
    {
        List<int> cells = [argEnd];
        for (var i = argLastNode; i != PWSudokuHintTreeNode.NO_PARENT; i = argNodes[i].Parent)
        {
            cells.Add(argNodes[i].Pos);
        }

        if (cells[0] > cells[^1])
        {
            cells.Reverse();
        }

        _chains.Add((argDigit, [.. cells]));
        MaxSize = cells.Count;
    }

    private PWSudokuHint Explain(int argDigit, int[] argChain)
    {
        var seenByBoth = Geometry.Peers[argChain[0]].Where(Geometry.Peers[argChain[^1]].Contains);
        return new(argStyle, 1 << argDigit, Bits.Sharing(1 << argDigit, seenByBoth), argChain, argChain.Length);
    }
}
