namespace CinderCore.DataStructures;

/// <summary>A binary search tree. Items that tie are all kept, in the order they were added.</summary>
public abstract partial class BinaryTree<TreeNodeType, TreeItemType>(TreeNodeType? argRoot = null)
    : AbstractTree<TreeNodeType, TreeItemType>(argRoot)
    where TreeNodeType : BinaryTreeNode<TreeNodeType, TreeItemType>
    where TreeItemType : IComparable<TreeItemType>
{
    private int _nodeCount = argRoot?.Count() ?? 0;

    public override int Count => _nodeCount;

    /// <exception cref="InvalidOperationException">The node is still linked to others.</exception>
    public override void Add(TreeNodeType? argNodeToAdd)
    {
        if (argNodeToAdd is null)
        {
            return;
        }

        if (argNodeToAdd == Root || argNodeToAdd.IsAttached || !argNodeToAdd.IsLeaf())
        {
            throw new InvalidOperationException("The node is already part of a tree.");
        }

        var (parent, side) = ((TreeNodeType?)null, Side.Left);
        for (var node = Root; node is not null; node = node.ChildOn(side))
        {
            (parent, side) = (node, argNodeToAdd.Item.CompareTo(node.Item) < 0 ? Side.Left : Side.Right);
        }

        argNodeToAdd.SetParent(null);
        parent?.Adopt(side, argNodeToAdd);
        Root ??= argNodeToAdd;
        _nodeCount++;
    }

    /// <summary>A node with two children stays, and takes the item of its predecessor, which goes in its place.</summary>
    public override bool Remove(TreeNodeType? argNodeToRemove)
    {
        if (!Holds(argNodeToRemove))
        {
            return false;
        }

        if (argNodeToRemove.GetChildCount() < 2)
        {
            Splice(argNodeToRemove);
            return true;
        }

        var predecessor = MaximumNode(argNodeToRemove.GetLeftChild())!;
        argNodeToRemove.Item = predecessor.Item;
        return Remove(predecessor);
    }

    public virtual void RotateLeft(TreeNodeType? argRoot) => Rotate(argRoot, Side.Left);

    public virtual void RotateRight(TreeNodeType? argRoot) => Rotate(argRoot, Side.Right);

    /// <summary>Sends a node down to one side; its child on the other side rises into its place.</summary>
    private protected void Rotate(TreeNodeType? argNode, Side argDown)
    {
        if (argNode?.ChildOn(argDown.Opposite()) is { } pivot)
        {
            argNode.Adopt(argDown.Opposite(), pivot.ChildOn(argDown));
            Replace(argNode, pivot);
            pivot.Adopt(argDown, argNode);
        }
    }

    /// <summary>Takes out a node with at most one child, and returns that child, which now has its place.</summary>
    private protected TreeNodeType? Splice(TreeNodeType argNode)
    {
        var heir = argNode.GetLeftChild() ?? argNode.GetRightChild();
        Replace(argNode, heir);
        argNode.SetParent(null);
        argNode.SetLeftChild(null);
        argNode.SetRightChild(null);
        _nodeCount--;
        return heir;
    }

    private void Replace(TreeNodeType argNode, TreeNodeType? argHeir)
    {
        argHeir?.SetParent(null);
        if (argNode == Root)
        {
            Root = argHeir;
        }
        else
        {
            argNode.GetParent()?.Adopt(argNode.SideOfParent, argHeir);
        }
    }
}
