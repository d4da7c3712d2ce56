namespace CinderCore.Tests;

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
        Assert.Equal(("ACBD", 4u, 3u), (string.Concat(_tree), _tree.GetTreeHeight(), d.GetNodeDepth()));

        Assert.True(_tree.Remove('B'));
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
        Assert.Throws<InvalidOperationException>(() => d.AddChild(b));
        Assert.Throws<InvalidOperationException>(() => b.SetParent(b));
        Node('C').RemoveChild(d);
        Assert.Equal("ABCD", string.Concat(_tree));

        b.RemoveChildren();
        Assert.Equal((true, null), (b.IsLeaf(), d.GetParent()));
    }

    private NonBinaryTreeNode<char> Node(char argItem) => _tree.FindNode(argItem, null)!;
}
