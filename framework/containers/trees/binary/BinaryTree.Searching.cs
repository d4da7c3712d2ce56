/*
 * Finds nodes by item, by rank at either end, or by order, following child and parent links
 * without recursion. Holds tells the removal code whether a node belongs to this tree.
 */
using System.Diagnostics.CodeAnalysis;

namespace CinderCore.DataStructures;

public abstract partial class BinaryTree<TreeNodeType, TreeItemType>
{
    public override TreeNodeType? FindNode(TreeItemType argItemToSearchFor, TreeNodeType? argCurrNode)
    {
        // Left subtrees passed over at a tie, created only when the first tie turns up.
        Stack<TreeNodeType>? detours = null;
        var node = argCurrNode;
        while (node is not null && !HasItem(node, argItemToSearchFor))
        {
            // Items that tie are added on the right, but a rotation can carry one over to the left.
            var order = argItemToSearchFor.CompareTo(node.Item);
            // A tie in CompareTo need not be a match, since HasItem tests equality instead. The
            // search goes right first and keeps the left for later.
            if (order == 0 && node.GetLeftChild() is { } left)
            {
                (detours ??= []).Push(left);
            }

            // At a dead end the latest detour is taken up; with none left, the node becomes null
            // and the search fails.
            node = node.ChildOn(order < 0 ? Side.Left : Side.Right) ?? (detours?.Count > 0 ? detours.Pop() : null);
        }

        return node;
    }

    public TreeNodeType? MinimumNode(TreeNodeType? argRoot) => Outermost(argRoot, Side.Left);

    public TreeNodeType? MaximumNode(TreeNodeType? argRoot) => Outermost(argRoot, Side.Right);

    /// <summary>
    /// An empty tree gives the default, which for a number looks the same as a stored 0.
    /// </summary>
    public TreeItemType? MinimumItem() => MinimumNode(Root) is { } node ? node.Item : default;

    public TreeItemType? MaximumItem() => MaximumNode(Root) is { } node ? node.Item : default;

    /// <summary>The next node in order; none after the largest.</summary>
    public TreeNodeType? NodeSuccessor(TreeNodeType argNode)
    {
        if (argNode.HasRightChild())
        {
            return MinimumNode(argNode.GetRightChild());
        }

        // Climbs until it leaves a left subtree, whose parent is next. With 2 above 1 and 3, 1
        // gives 2, while 3 climbs to the root and gives null.
        while (argNode.IsRightChild())
        {
            argNode = argNode.GetParent()!;
        }

        return argNode.GetParent();
    }

    protected bool Holds([NotNullWhen(true)] TreeNodeType? argNode)
    {
        var node = argNode;
        while (node != Root && node is { IsAttached: true })
        {
            node = node.GetParent();
        }

        // In an empty tree a null node equals the null root, hence the first test.
        return argNode is not null && node == Root;
    }

    private static TreeNodeType? Outermost(TreeNodeType? argNode, Side argSide)
    {
        while (argNode?.ChildOn(argSide) is { } child)
        {
            argNode = child;
        }

        return argNode;
    }
}
