namespace CinderCore.DataStructures;

/// <summary>
/// A search tree kept shallow by three rules: the root is black, a red node has no red child, and every way down from
/// a node passes as many black ones. A missing node counts as black.
/// </summary>
public sealed class RedBlackTree<TreeItemType>(RedBlackTreeNode<TreeItemType>? argRoot = null)
    : BinaryTree<RedBlackTreeNode<TreeItemType>, TreeItemType>(argRoot)
    where TreeItemType : IComparable<TreeItemType>
{
    public RedBlackTree(TreeItemType argRootItem)
        : this(new RedBlackTreeNode<TreeItemType>(argRootItem))
    {
    }

    public override void Add(TreeItemType argItemToAdd) => Add(new RedBlackTreeNode<TreeItemType>(argItemToAdd));

    public override void Add(RedBlackTreeNode<TreeItemType>? argNodeToAdd)
    {
        if (argNodeToAdd is not null)
        {
            base.Add(argNodeToAdd);
            argNodeToAdd.IsRed = true;
            BalanceAfterInsertion(argNodeToAdd);
        }
    }

    /// <summary>A node with two children stays, and takes the item of its successor, which goes in its place.</summary>
    public override bool Remove(RedBlackTreeNode<TreeItemType>? argNodeToRemove)
    {
        if (!Holds(argNodeToRemove))
        {
            return false;
        }

        var leaving = argNodeToRemove.GetChildCount() < 2 ? argNodeToRemove : NodeSuccessor(argNodeToRemove)!;
        argNodeToRemove.Item = leaving.Item;
        var (parent, wasLeft) = (leaving.GetParent(), leaving.IsLeftChild());
        var heir = Splice(leaving);
        if (!leaving.IsRed)
        {
            BalanceAfterDeletion(heir, parent, wasLeft);
        }

        return true;
    }

    private static bool IsRed(RedBlackTreeNode<TreeItemType>? argNode) => argNode?.IsRed ?? false;

    private void BalanceAfterInsertion(RedBlackTreeNode<TreeItemType> argNodeAdded)
    {
        var node = argNodeAdded;
        while (node.GetParent() is { IsRed: true } parent && parent.GetParent() is { } grandparent)
        {
            var side = parent.SideOfParent;
            grandparent.IsRed = true;
            if (grandparent.ChildOn(side.Opposite()) is { IsRed: true } uncle)
            {
                parent.IsRed = uncle.IsRed = false;
                node = grandparent;
                continue;
            }

            if (node.SideOfParent != side)
            {
                Rotate(parent, side);
                parent = node;
            }

            Rotate(grandparent, side.Opposite());
            parent.IsRed = false;
            break;
        }

        Root!.IsRed = false;
    }

    /// <summary>Makes up for the black node that the ways through one place, which may be empty, have lost.</summary>
    private void BalanceAfterDeletion(RedBlackTreeNode<TreeItemType>? argNode, RedBlackTreeNode<TreeItemType>? argNodeParent, bool argNodeIsLeft)
    {
        var (node, parent, side) = (argNode, argNodeParent, argNodeIsLeft ? Side.Left : Side.Right);
        while (node != Root && !IsRed(node))
        {
            var sibling = FindBlackSibling(parent!, side);
            if (IsRed(sibling.GetLeftChild()) || IsRed(sibling.GetRightChild()))
            {
                BorrowFromSibling(parent!, side);
                node = Root;
            }
            else
            {
                sibling.IsRed = true;
                (node, parent, side) = (parent, parent!.GetParent(), parent!.SideOfParent);
            }
        }

        node?.IsRed = false;
    }

    /// <summary>Rotates a red sibling out of the way, if there is one.</summary>
    private RedBlackTreeNode<TreeItemType> FindBlackSibling(RedBlackTreeNode<TreeItemType> argParent, Side argShortSide)
    {
        if (argParent.ChildOn(argShortSide.Opposite()) is { IsRed: true } sibling)
        {
            (sibling.IsRed, argParent.IsRed) = (false, true);
            Rotate(argParent, argShortSide);
        }

        return argParent.ChildOn(argShortSide.Opposite())!;
    }

    private void BorrowFromSibling(RedBlackTreeNode<TreeItemType> argParent, Side argShortSide)
    {
        var farSide = argShortSide.Opposite();
        var sibling = argParent.ChildOn(farSide)!;
        if (!IsRed(sibling.ChildOn(farSide)))
        {
            Rotate(sibling, farSide);
            sibling = sibling.GetParent()!;
        }

        sibling.Color = argParent.Color;
        argParent.IsRed = sibling.ChildOn(farSide)!.IsRed = false;
        Rotate(argParent, argShortSide);
    }
}
