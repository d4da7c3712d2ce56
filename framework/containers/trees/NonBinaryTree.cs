namespace CinderCore.DataStructures;

/// <summary>A tree in no particular order, whose nodes have any number of children. Counting and searching walk all of it.</summary>
public sealed class NonBinaryTree<TreeItemType>(NonBinaryTreeNode<TreeItemType>? argRoot = null)
    : AbstractTree<NonBinaryTreeNode<TreeItemType>, TreeItemType>(argRoot)
{
    public NonBinaryTree(TreeItemType argRootItem)
        : this(new NonBinaryTreeNode<TreeItemType>(argRootItem))
    {
    }

    public override int Count => Root?.Count() ?? 0;

    public override void Add(TreeItemType argItemToAdd) => Add(new NonBinaryTreeNode<TreeItemType>(argItemToAdd));

    /// <summary>The node becomes a child of the root, or the root if there is none.</summary>
    public override void Add(NonBinaryTreeNode<TreeItemType>? argNodeToAdd)
    {
        argNodeToAdd?.SetParent(Root);
        Root ??= argNodeToAdd;
    }

    /// <summary>The node takes its subtree with it.</summary>
    public override bool Remove(NonBinaryTreeNode<TreeItemType>? argNodeToRemove)
    {
        if (argNodeToRemove?.IsWithin(Root) != true)
        {
            return false;
        }

        if (argNodeToRemove == Root)
        {
            Root = null;
        }
        else
        {
            argNodeToRemove.GetParent()!.RemoveChild(argNodeToRemove);
        }

        return true;
    }

    /// <summary>Searches breadth-first, and always from the root.</summary>
    public override NonBinaryTreeNode<TreeItemType>? FindNode(TreeItemType argItemToSearchFor, NonBinaryTreeNode<TreeItemType>? argCurrNode) =>
        Root?.FirstOrDefault(node => HasItem(node, argItemToSearchFor));
}
