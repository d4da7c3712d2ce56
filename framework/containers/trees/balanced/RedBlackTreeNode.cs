/*
 * Adds to a binary node the colour that the tree's balancing reads and sets, with IsRed as a
 * second view of Color.
 */
namespace CinderCore.DataStructures;

/// <summary>A node of a <see cref="RedBlackTree{TreeItemType}"/>.</summary>
public sealed class RedBlackTreeNode<TreeItemType>(TreeItemType argItem, RedBlackTreeNode<TreeItemType>? argParent = null)
    : BinaryTreeNode<RedBlackTreeNode<TreeItemType>, TreeItemType>(argItem, argParent)
{
    public enum NodeColor : byte
    {
        Red,
        Black,
    }

    /// <summary>
    /// Black suits a lone root; the tree's Add turns a node red after linking it.
    /// </summary>
    public NodeColor Color { get; set; } = NodeColor.Black;

    internal bool IsRed
    {
        get => Color == NodeColor.Red;
        set => Color = value ? NodeColor.Red : NodeColor.Black;
    }
}
