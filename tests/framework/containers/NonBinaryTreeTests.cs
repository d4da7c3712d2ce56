/*
 * Exercises a tree with any number of children per node, through both the tree and its nodes. The
 * small tests share a fresh tree in which A has the children B and C, and B has the child D. Nodes
 * stay usable after they leave the tree, so the tests keep hold of them to check what a detached
 * subtree does. The random test compares a larger tree with a plain table of parents after each
 * edit.
 */
using TreeTraversalMode = CinderCore.DataStructures.NonBinaryTreeNode<char>.TreeTraversalMode;

namespace CinderCore.Tests;

/// <summary>Walking and rearranging trees whose nodes have any number of children.</summary>
public sealed class NonBinaryTreeTests
{
    private readonly NonBinaryTree<char> _tree = ['A', 'B', 'C'];

    public NonBinaryTreeTests() => Node('B').AddChild('D');

    [Theory]
    [InlineData(TreeTraversalMode.BreadthFirst, "ABCD")]
    [InlineData(TreeTraversalMode.PreOrder, "ABDC")]
    [InlineData(TreeTraversalMode.InOrder, "ABDC")]
    [InlineData(TreeTraversalMode.PostOrder, "ABDC")]
    public void EveryModeButBreadthFirstWalksInPreOrder(TreeTraversalMode argMode, string argOrder)
    {
        var walked = "";
        _tree.Root!.TraverseNode(argMode, node => walked += node.Item);
        Assert.Equal(argOrder, walked);
    }

    [Fact]
    public void ASubtreeMovesAndLeavesAsAWhole()
    {
        var (b, d) = (Node('B'), Node('D'));
        b.SetParent(Node('C'));
        // The tree is now the chain A, C, B, D. Height counts nodes and gives 4, while depth
        // counts the links above a node and gives 3 for D.
        Assert.Equal(("ACBD", 4u, 3u), (string.Concat(_tree), _tree.GetTreeHeight(), d.GetNodeDepth()));

        Assert.True(_tree.Remove('B'));
        // Removing B took D along, so neither node counts as a member any more, although D still
        // hangs from B.
        Assert.False(_tree.Remove(b) || _tree.Remove(d) || _tree.Contains('D'));
        Assert.Equal(2, _tree.Count);

        _tree.Clear();
        Assert.Empty(_tree);
        Assert.False(_tree.Remove(b));
    }

    [Fact]
    public void LinksStayTrueAtBothEnds()
    {
        var (b, d) = (Node('B'), Node('D'));
        // B is above D, so making it D's child would close a loop.
        Assert.Throws<InvalidOperationException>(() => d.AddChild(b));
        Assert.Throws<InvalidOperationException>(() => b.SetParent(b));
        // D is not a child of C, so this call must leave the tree alone. The expected text also
        // shows that enumeration is breadth first, as pre-order would give ABDC.
        Node('C').RemoveChild(d);
        Assert.Equal("ABCD", string.Concat(_tree));

        b.RemoveChildren();
        Assert.Equal((true, null), (b.IsLeaf(), d.GetParent()));
    }

    [Fact]
    public void RandomEditsAgreeWithATableOfParents()
    {
        var (random, tree, parents) = (new Random(4), new NonBinaryTree<int>(0), new Dictionary<int, int?>());
        // Each node's item equals its index in this list, so one number identifies it in the list,
        // the table and the tree.
        List<NonBinaryTreeNode<int>> nodes = [tree.Root!];
        for (var step = 0; step < 400; step++)
        {
            var (item, other) = (random.Next(nodes.Count), random.Next(nodes.Count));
            // Item 0 is the root, and drawing it leads to an add, so the root is neither removed
            // nor moved.
            switch (item == 0 ? 0 : random.Next(8))
            {
                case < 2:
                    parents[nodes.Count] = other;
                    nodes.Add(nodes[other].AddChild(nodes.Count));
                    break;
                case 2:
                    Assert.Equal(IsUnder(item, 0), tree.Remove(nodes[item]));
                    // Only the link to the parent is cut, so descendants stay attached to the
                    // removed node. Removing a node that is already outside the tree fails and
                    // leaves its links as they were.
                    parents[item] = IsUnder(item, 0) ? null : parents[item];
                    break;
                case > 2 when IsUnder(other, item):
                    Assert.Throws<InvalidOperationException>(() => nodes[item].SetParent(nodes[other]));
                    break;
                default:
                    // This can also bring a detached subtree back, with all its descendants
                    // reappearing in the tree at once.
                    nodes[item].SetParent(nodes[other]);
                    parents[item] = other;
                    break;
            }

            Assert.Equal(Enumerable.Range(0, nodes.Count).Where(held => IsUnder(held, 0)), tree.Order());
        }

        bool IsUnder(int argItem, int argTop) => argItem == argTop || (parents.GetValueOrDefault(argItem) is { } parent && IsUnder(parent, argTop));
    }

    private NonBinaryTreeNode<char> Node(char argItem) => _tree.FindNode(argItem, null)!;
}
