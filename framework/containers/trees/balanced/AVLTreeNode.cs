namespace CinderCore.DataStructures;

/// <summary>A node of an <see cref="AVLTree{TreeItemType}"/>. It remembers its height until a link below it changes.</summary>
public sealed class AVLTreeNode<TreeItemType>(TreeItemType argItem, AVLTreeNode<TreeItemType>? argParent = null)
    : BinaryTreeNode<AVLTreeNode<TreeItemType>, TreeItemType>(argItem, argParent)
{
    private const uint UNKNOWN = 0;

    private uint _height = UNKNOWN;

    public override uint GetNodeHeight()
    {
        if (_height == UNKNOWN)
        {
            _height = 1 + Math.Max(GetLeftChild()?.GetNodeHeight() ?? 0, GetRightChild()?.GetNodeHeight() ?? 0);
        }

        return _height;
    }

    public override void SetLeftChild(AVLTreeNode<TreeItemType>? argChild)
    {
        base.SetLeftChild(argChild);
        ForgetHeight();
    }

    public override void SetRightChild(AVLTreeNode<TreeItemType>? argChild)
    {
        base.SetRightChild(argChild);
        ForgetHeight();
    }

    private void ForgetHeight()
    {
        // Nothing above a node of unknown height can know its own.
        for (var node = this; node is { _height: not UNKNOWN }; node = node._parent)
        {
            node._height = UNKNOWN;
        }
    }
}
