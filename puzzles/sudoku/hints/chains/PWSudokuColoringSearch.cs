/*
 * Searches breadth-first, digit by digit, from every cell that has a strong link. StrongLinks
 * feeds a lookup that SearchFrom follows, and AddChain records each find and lowers MaxSize, which
 * later starts and digits inherit.
 */
using Axis = Puzzlewright.MysteryScenes.Sudoku.PWSudokuUtils.Axis;

namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>
/// Finds chains of one digit whose links are strong (one of the two cells holds it) and weak (not both do) by turns,
/// beginning and ending with a strong one.
/// </summary>
internal sealed class PWSudokuColoringSearch(PWSudokuBoard argBoard, PWSudokuBoard argUnzeroed, PWSudokuBoard argBits, int argMaxSize, Axis argMaxAxis)
    : PWSudokuChainSearch(PWSudokuHint.HintStyle.Coloring, argBits, argMaxSize)
{
    protected override void FindChains()
    {
        for (var digit = 0; digit < Geometry.Size; digit++)
        {
            var links = StrongLinks(digit).ToLookup(link => link.From, link => link.To);
            foreach (var start in Geometry.AllCells.Where(links.Contains))
            {
                SearchFrom(start, digit, links);
            }
        }
    }

    private IEnumerable<(int From, int To)> StrongLinks(int argDigit)
    {
        // Where the digit is already placed, two leftover marks prove nothing.
        foreach (var group in Geometry.Groups.Where(group => !argBoard.PlacedIn(group).HasDigit(argDigit)))
        {
            // The player's marks alone could show two places merely because other cells are
            // unmarked, so the completed marks must also show two. Pairs within one block are
            // dropped, which leaves links along rows and columns.
            if (Bits.Sharing(1 << argDigit, group) is [var first, var second]
                && argUnzeroed.PlacesOf(argDigit, group).NumDigits == 2
                && !Geometry.ShareBlock(first, second))
            {
                yield return (first, second);
                yield return (second, first);
            }
        }
    }

    private void SearchFrom(int argStart, int argDigit, ILookup<int, int> argLinks)
    {
        var ends = UsefulEnds(argStart, argDigit, argMaxAxis);
        HashSet<int> visited = [argStart];
        List<PWSudokuColoringHintTreeNode> nodes = [new(false, argStart, 1, PWSudokuHintTreeNode.NO_PARENT)];
        // The list is both queue and parent store, and depth never falls along it, so the first
        // node at MaxSize ends the search. An end reached from depth 3 makes a chain of 4 cells;
        // MaxSize becomes 4, and other nodes at depth 3 can still tie.
        for (var i = 0; ends.Count > 0 && i < nodes.Count && nodes[i].Depth < MaxSize; i++)
        {
            var (isWeak, pos, depth, _) = nodes[i];
            // A weak step goes only to cells with a strong link, since a strong one must follow.
            foreach (var next in isWeak ? Geometry.SeenFrom(pos, argMaxAxis).Where(argLinks.Contains) : argLinks[pos])
            {
                if (!isWeak && ends.Contains(next))
                {
                    AddChain(argDigit, next, nodes, i);
                }
                else if ((isWeak || depth + 1 < MaxSize) && visited.Add(next))
                {
                    nodes.Add(new(!isWeak, next, depth + 1, i));
                }
            }
        }
    }
}
