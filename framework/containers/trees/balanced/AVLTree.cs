namespace CinderCore.DataStructures;

/// <summary>A search tree that keeps the heights of every node's two subtrees within one of each other.</summary>
public sealed class AVLTree<TreeItemType>(AVLTreeNode<TreeItemType>? argRoot = null) : BinaryTree<AVLTreeNode<TreeItemType>, TreeItemType>(argRoot)
    where TreeItemType : IComparable<TreeItemType>
{
    public AVLTree(TreeItemType argRootItem)
        : this(new AVLTreeNode<TreeItemType>(argRootItem))
    {
    }

    public override void Add(TreeItemType argItemToAdd) => Add(new AVLTreeNode<TreeItemType>(argItemToAdd));

    public override void Add(AVLTreeNode<TreeItemType>? argNodeToAdd)
    {
        base.Add(argNodeToAdd);
        BalanceAfterInsertion(argNodeToAdd?.GetParent());
    }

    public override bool Remove(AVLTreeNode<TreeItemType>? argNodeToRemove)
    {
        var parent = argNodeToRemove?.GetParent();
        if (!base.Remove(argNodeToRemove))
        {
            return false;
        }

        BalanceAfterDeletion(parent);
        return true;
    }

    /// <summary>How much taller the right subtree is than the left.</summary>
    public int GetBalance(AVLTreeNode<TreeItemType> argNode) =>
        (int)(argNode.GetRightChild()?.GetNodeHeight() ?? 0) - (int)(argNode.GetLeftChild()?.GetNodeHeight() ?? 0);

    private void BalanceAt(AVLTreeNode<TreeItemType> argNode, int argBalance)
    {
        if (Math.Abs(argBalance) != 2)
        {
            return;
        }

        var tallSide = argBalance < 0 ? Side.Left : Side.Right;
        var tallChild = argNode.ChildOn(tallSide)!;
        var childLeansInward = GetBalance(tallChild) * argBalance < 0;
        if (childLeansInward)
        {
            Rotate(tallChild, tallSide);
        }

        Rotate(argNode, tallSide.Opposite());
    }

    private void BalanceAfterInsertion(AVLTreeNode<TreeItemType>? argNodeParent)
    {
        for (var node = argNodeParent; node is not null; node = node.GetParent())
        {
            BalanceAt(node, GetBalance(node));
        }
    }

    private void BalanceAfterDeletion(AVLTreeNode<TreeItemType>? argNodeParent)
    {
        // A subtree that now leans by one has kept its height, so nothing above it has changed.
        for (var node = argNodeParent; node is not null && Math.Abs(GetBalance(node)) != 1; node = node.GetParent())
        {
            BalanceAt(node, GetBalance(node));
        }
    }
}
