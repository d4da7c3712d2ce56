using System.Collections;

namespace CinderCore.DataStructures;

/// <summary>A tree as a collection of its items, which it lists breadth-first. Its nodes are open to callers.</summary>
public abstract class AbstractTree<TreeNodeType, TreeItemType>(TreeNodeType? argRoot = null) : ICollection<TreeItemType>
    where TreeNodeType : AbstractTreeNode<TreeNodeType, TreeItemType>
{
    public TreeNodeType? Root { get; protected set; } = argRoot;

    public abstract int Count { get; }

    public virtual bool IsReadOnly => false;

    public abstract void Add(TreeItemType argItemToAdd);

    public abstract void Add(TreeNodeType? argNodeToAdd);

    public virtual bool Remove(TreeItemType argItemToRemove) => Remove(FindNode(argItemToRemove, Root));

    /// <returns>False, with nothing changed, for a node that is not in this tree.</returns>
    public abstract bool Remove(TreeNodeType? argNodeToRemove);

    public abstract TreeNodeType? FindNode(TreeItemType argItemToSearchFor, TreeNodeType? argCurrNode);

    public virtual uint GetTreeHeight() => Root?.GetNodeHeight() ?? 0;

    public virtual bool Contains(TreeItemType argItemToSearchFor) => FindNode(argItemToSearchFor, Root) is not null;

    public void Clear()
    {
        // Removal reshapes a balanced tree, so a walk begun beforehand would miss nodes.
        while (Root is not null)
        {
            Remove(Root);
        }
    }

    public void CopyTo(TreeItemType[] argArray, int argArrayIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(argArrayIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(argArrayIndex, argArray.Length - Count);
        foreach (var item in this)
        {
            argArray[argArrayIndex++] = item;
        }
    }

    public IEnumerator<TreeItemType> GetEnumerator()
    {
        foreach (var node in Root ?? Enumerable.Empty<TreeNodeType>())
        {
            yield return node.Item;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected static bool HasItem(TreeNodeType argNode, TreeItemType argItem) => EqualityComparer<TreeItemType>.Default.Equals(argNode.Item, argItem);
}
