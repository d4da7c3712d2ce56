/*
 * Runs plain, AVL and red-black trees through the same random adds and removes, comparing each
 * with a sorted list after every step. PlayAgainstAList is the shared driver; it takes a factory
 * for the tree and a check of that tree's own balance rules, for which BalancedHeight and
 * BlackHeight walk down from the root. The items are clues that compare by rank but equal each
 * other only if the serial matches too, so ties can be told apart. The smaller tests pin down
 * traversal orders, rotations, the removal of nodes with two children and refused links.
 */
using static CinderCore.DataStructures.RedBlackTreeNode<CinderCore.Tests.Clue>;
using TreeTraversalMode = CinderCore.Tests.SearchTreeTests.PlainNode<int>.TreeTraversalMode;

namespace CinderCore.Tests;

/// <summary>The binary trees against a sorted list, with their balance checked at every step.</summary>
public sealed class SearchTreeTests
{
    [Fact]
    public void APlainTreeAgreesWithASortedList() => PlayAgainstAList(() => new PlainTree<Clue>(), _ => { });

    [Fact]
    public void AnAVLTreeAgreesWithASortedListAndStaysBalanced() => PlayAgainstAList(() => new AVLTree<Clue>(), root => BalancedHeight(root));

    [Fact]
    public void ARedBlackTreeAgreesWithASortedListAndKeepsItsColourRules() =>
        PlayAgainstAList(() => new RedBlackTree<Clue>(), root => BlackHeight(root, argMayBeRed: false));

    /// <summary>
    /// The second 5 goes to the right of the first and ends up as the left child of 8, with 7 on
    /// its right. Pre-order therefore reads 5, 3, 1, 4, 8, 5, 7. The value 0 walks in pre-order and
    /// -1 breadth first.
    /// </summary>
    [Theory]
    [InlineData(TreeTraversalMode.InOrder, "1345578")]
    [InlineData(TreeTraversalMode.PreOrder, "5314857")]
    [InlineData(TreeTraversalMode.DepthFirst, "5314857")]
    [InlineData((TreeTraversalMode)0, "5314857")]
    [InlineData(TreeTraversalMode.PostOrder, "1437585")]
    [InlineData(TreeTraversalMode.BreadthFirst, "5381457")]
    [InlineData((TreeTraversalMode)(-1), "5381457")]
    public void EachModeWalksInItsOwnOrder(TreeTraversalMode argMode, string argOrder)
    {
        var walked = "";
        new PlainTree<int> { 5, 3, 8, 5, 1, 4, 7 }.Root!.TraverseNode(argMode, node => walked += node.Item);
        Assert.Equal(argOrder, walked);
    }

    [Fact]
    public void ARotationChangesTheRootOnlyWhenItTurnsTheRoot()
    {
        var tree = new PlainTree<int> { 2, 1, 4, 3, 5 };
        tree.RotateLeft(tree.Root);
        // Enumeration is breadth first, so the expected list shows the shape: 4 is the new root,
        // and 3 has moved from 4 to the right of 2.
        Assert.Equal([4, 2, 5, 1, 3], tree);

        tree.RotateRight(tree.Root!.GetLeftChild());
        // The largest node, 5, has no left child to bring up, so nothing turns. The next call
        // passes the root of another tree, which must not become the root of this one.
        tree.RotateRight(tree.MaximumNode(tree.Root));
        tree.RotateLeft(new PlainTree<int> { 8, 9 }.Root);
        Assert.Equal([4, 1, 5, 2, 3], tree);
    }

    /// <summary>
    /// Removing a node with two children keeps the node object and gives it a neighbour's item.
    /// Code that holds on to nodes must expect their items to change.
    /// </summary>
    [Fact]
    public void ANodeWithTwoChildrenTakesItsPredecessorsItemButInARedBlackTreeItsSuccessors()
    {
        Assert.Equal(1, ItemLeftInRemovedRoot(new PlainTree<int> { 2, 1, 3 }));
        Assert.Equal(1, ItemLeftInRemovedRoot(new AVLTree<int> { 3, 1, 2 }));
        Assert.Equal(3, ItemLeftInRemovedRoot(new RedBlackTree<int> { 1, 2, 3 }));

        static int ItemLeftInRemovedRoot<TNode>(BinaryTree<TNode, int> argTree)
            where TNode : BinaryTreeNode<TNode, int>
        {
            var root = argTree.Root!;
            // The three insertion orders differ, but each tree ends with 2 at the top. The AVL and
            // red-black trees have to rebalance to get there.
            Assert.Equal([2, 1, 3], argTree);
            argTree.Remove(root);
            Assert.Same(root, argTree.Root);
            return root.Item;
        }
    }

    [Fact]
    public void LinksThatWouldCorruptATreeAreRefused()
    {
        var tree = new AVLTree<int> { 1, 2, 3 };
        var leaf = tree.MinimumNode(tree.Root)!;

        Assert.Throws<InvalidOperationException>(() => tree.Root!.SetParent(leaf));
        Assert.Throws<InvalidOperationException>(() => leaf.SetParent(leaf));
        Assert.Throws<InvalidOperationException>(() => tree.Add(leaf));
        // The new node names the leaf but the tree never took it in, so it is not removed. The
        // next line does the same with a node that belongs to another tree.
        Assert.False(tree.Remove(new AVLTreeNode<int>(0, leaf)));
        Assert.False(new AVLTree<int>(7).Remove(leaf));
        // Three items starting at index 1 need four places, and the array has three.
        Assert.Throws<ArgumentOutOfRangeException>(() => tree.CopyTo(new int[3], 1));
        Assert.Equal([2, 1, 3], tree.ToArray());
    }

    /// <summary>Few ranks and many clues, so that ties are rotated every way.</summary>
    private static void PlayAgainstAList<TNode>(Func<BinaryTree<TNode, Clue>> argNewTree, Action<TNode?> argCheckRules)
        where TNode : BinaryTreeNode<TNode, Clue>
    {
        // The seed also sets the number of ranks, from 2 up to 41, so early rounds are full of
        // ties and later ones have fewer.
        for (var seed = 0; seed < 40; seed++)
        {
            var (random, tree, model) = (new Random(seed), argNewTree(), new List<Clue>());
            for (var step = 0; step < 300; step++)
            {
                // About 70% of the steps add during the first half and 30% during the second, so
                // the tree first grows and then shrinks. An empty model forces an add.
                if (model.Count == 0 || random.Next(10) < (step < 150 ? 7 : 3))
                {
                    var clue = new Clue(random.Next(2 + seed), step);
                    tree.Add(clue);
                    // A clue goes behind all those of equal or lower rank, which keeps ties in
                    // order of arrival. If there are none, FindLastIndex gives -1 and the clue
                    // goes to the front.
                    model.Insert(model.FindLastIndex(other => other.Rank <= clue.Rank) + 1, clue);
                }
                else
                {
                    var clue = model[random.Next(model.Count)];
                    var node = tree.FindNode(clue, tree.Root)!;
                    // This must be read before the removal. With two children the node stays in
                    // the tree under another item, and removing it again would take that item out.
                    var nodeLeaves = node.GetChildCount() < 2;
                    Assert.True(tree.Remove(clue) && model.Remove(clue));
                    Assert.False(tree.Remove(clue) || (nodeLeaves && tree.Remove(node)));
                }

                Assert.True(model.SequenceEqual(InOrder(tree)), $"Seed {seed}, step {step}");
                Assert.Equal((model.Count, model.FirstOrDefault(), model.LastOrDefault()), (tree.Count, tree.MinimumItem(), tree.MaximumItem()));
                argCheckRules(tree.Root);
            }

            tree.Clear();
            Assert.Equal((0, 0u, null), (tree.Count, tree.GetTreeHeight(), tree.Root));
        }
    }

    private static IEnumerable<Clue> InOrder<TNode>(BinaryTree<TNode, Clue> argTree)
        where TNode : BinaryTreeNode<TNode, Clue>
    {
        // Going from successor to successor instead of using the tree's own traversal also tests
        // the links between parents and children.
        for (var node = argTree.MinimumNode(argTree.Root); node is not null; node = argTree.NodeSuccessor(node))
        {
            yield return node.Item;
        }
    }

    private static int BalancedHeight(AVLTreeNode<Clue>? argNode)
    {
        if (argNode is null)
        {
            return 0;
        }

        var (left, right) = (BalancedHeight(argNode.GetLeftChild()), BalancedHeight(argNode.GetRightChild()));
        // An empty subtree has height 0 and a leaf 1. The height stored in the node must match the
        // one counted here, and the two sides may differ by at most 1.
        Assert.True(Math.Abs(left - right) <= 1 && argNode.GetNodeHeight() == 1 + Math.Max(left, right));
        return 1 + Math.Max(left, right);
    }

    private static int BlackHeight(RedBlackTreeNode<Clue>? argNode, bool argMayBeRed)
    {
        if (argNode is null)
        {
            return 0;
        }

        var isBlack = argNode.Color == NodeColor.Black;
        var below = BlackHeight(argNode.GetLeftChild(), isBlack);
        // The children of a red node are called with argMayBeRed false, which rules out two reds
        // in a row; the driver does the same for the root. Both sides must contain the same number
        // of black nodes on the way down.
        Assert.True((isBlack || argMayBeRed) && below == BlackHeight(argNode.GetRightChild(), isBlack));
        return below + (isBlack ? 1 : 0);
    }

    /// <summary>
    /// It has to be public because its traversal enumeration is a parameter type of a public test
    /// method.
    /// </summary>
    public sealed class PlainNode<T>(T argItem) : BinaryTreeNode<PlainNode<T>, T>(argItem);

    private sealed class PlainTree<T> : BinaryTree<PlainNode<T>, T>
        where T : IComparable<T>
    {
        /// <summary>
        /// Nothing is rebalanced after an add, so the order of insertion alone decides the shape.
        /// </summary>
        public override void Add(T argItemToAdd) => Add(new PlainNode<T>(argItemToAdd));
    }
}
