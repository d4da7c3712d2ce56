using System.Collections;

namespace CinderCore.DataStructures;

/// <summary>
/// An item's place in a tree. Enumerating a node gives its subtree breadth-first. Walks are lazy and do not recurse, so
/// a lopsided tree can't overflow the stack.
/// </summary>
public abstract class AbstractTreeNode<TreeNodeType, TreeItemType> : IEnumerable<TreeNodeType>
    where TreeNodeType : AbstractTreeNode<TreeNodeType, TreeItemType>
{
    protected TreeNodeType? _parent;

    protected AbstractTreeNode(TreeItemType argItem, TreeNodeType? argParent = null)
    {
        Item = argItem;
        SetParent(argParent);
    }

    public enum TreeTraversalMode
    {
        InOrder = 1,
        PreOrder = 2,
        PostOrder = 4,

        /// <summary>Walks as <see cref="PreOrder"/> does.</summary>
        DepthFirst = InOrder | PreOrder | PostOrder,
        BreadthFirst = 8,
    }

    public TreeItemType Item { get; set; }

    protected TreeNodeType Self => (TreeNodeType)this;

    /// <summary>The children that are present, first to last.</summary>
    protected abstract IEnumerable<TreeNodeType> Children { get; }

    public virtual IEnumerator<TreeNodeType> GetEnumerator() => TraverseNode(TreeTraversalMode.BreadthFirst);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public virtual TreeNodeType? GetParent() => _parent;

    /// <exception cref="InvalidOperationException">The parent is this node or lies below it.</exception>
    public abstract void SetParent(TreeNodeType? argParent);

    /// <summary>The number of levels in the subtree: 1 for a leaf.</summary>
    public virtual uint GetNodeHeight()
    {
        var height = 0u;
        for (List<TreeNodeType> level = [Self]; level.Count > 0; level = [.. level.SelectMany(node => node.Children)])
        {
            height++;
        }

        return height;
    }

    /// <summary>The number of ancestors.</summary>
    public uint GetNodeDepth()
    {
        var depth = 0u;
        for (var node = _parent; node is not null; node = node._parent)
        {
            depth++;
        }

        return depth;
    }

    public abstract uint GetChildCount();

    public bool IsLeaf() => GetChildCount() == 0;

    /// <summary>Whether this is the other node or has it among its ancestors.</summary>
    public bool IsWithin(TreeNodeType? argOther)
    {
        var node = Self;
        while (node is not null && node != argOther)
        {
            node = node._parent;
        }

        return node is not null;
    }

    public abstract IEnumerator<TreeNodeType> TraverseNode(TreeTraversalMode argTraversalMode);

    public void TraverseNode(TreeTraversalMode argTraversalMode, Action<TreeNodeType> argLoopAction)
    {
        using var walk = TraverseNode(argTraversalMode);
        while (walk.MoveNext())
        {
            argLoopAction(walk.Current);
        }
    }

    protected void RefuseCycle(TreeNodeType? argParent)
    {
        if (argParent?.IsWithin(Self) == true)
        {
            throw new InvalidOperationException("A node can't be put under itself or one of its descendants.");
        }
    }

    protected IEnumerator<TreeNodeType> WalkBreadthFirst()
    {
        var waiting = new Queue<TreeNodeType>([Self]);
        while (waiting.TryDequeue(out var node))
        {
            foreach (var child in node.Children)
            {
                waiting.Enqueue(child);
            }

            yield return node;
        }
    }

    protected IEnumerator<TreeNodeType> WalkPreOrder()
    {
        var waiting = new Stack<TreeNodeType>([Self]);
        while (waiting.TryPop(out var node))
        {
            foreach (var child in node.Children.Reverse())
            {
                waiting.Push(child);
            }

            yield return node;
        }
    }
}
