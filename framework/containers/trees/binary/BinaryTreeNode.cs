/*
 * Stores the parent and child links separately and offers the walks over them. Adopt joins both
 * ends and is what the tree uses to attach and rotate nodes, whereas a parent given to the
 * constructor sets the upward link alone. IsLeftChild and IsRightChild therefore ask the parent's
 * fields, not just whether a parent exists.
 */
namespace CinderCore.DataStructures;

/// <summary>A node with a left and a right child. Each setter changes one link only; the other end is the caller's business.</summary>
public abstract class BinaryTreeNode<TreeNodeType, TreeItemType>(TreeItemType argItem, TreeNodeType? argParent = null)
    : AbstractTreeNode<TreeNodeType, TreeItemType>(argItem, argParent)
    where TreeNodeType : BinaryTreeNode<TreeNodeType, TreeItemType>
{
    private TreeNodeType? _leftChild;
    private TreeNodeType? _rightChild;

    /// <summary>
    /// Also gives Right for a node without a parent, so it tells a side only when the node is
    /// attached.
    /// </summary>
    internal Side SideOfParent => IsLeftChild() ? Side.Left : Side.Right;

    /// <summary>Whether the node has a parent that also knows it as a child.</summary>
    internal bool IsAttached => IsLeftChild() || IsRightChild();

    protected override IEnumerable<TreeNodeType> Children => new[] { GetLeftChild(), GetRightChild() }.OfType<TreeNodeType>();

    public override void SetParent(TreeNodeType? argParent)
    {
        // Climbs from the new parent to the top, so a rotation must detach the rising child before
        // putting its old parent under it.
        RefuseCycle(argParent);
        _parent = argParent;
    }

    public override uint GetChildCount() => (HasLeftChild() ? 1u : 0u) + (HasRightChild() ? 1u : 0u);

    public virtual TreeNodeType? GetLeftChild() => _leftChild;

    public virtual void SetLeftChild(TreeNodeType? argChild) => _leftChild = argChild;

    public virtual TreeNodeType? GetRightChild() => _rightChild;

    public virtual void SetRightChild(TreeNodeType? argChild) => _rightChild = argChild;

    public virtual bool HasLeftChild() => _leftChild is not null;

    public virtual bool IsLeftChild() => _parent?._leftChild == this;

    public virtual bool HasRightChild() => _rightChild is not null;

    public virtual bool IsRightChild() => _parent?._rightChild == this;

    /// <summary>
    /// InOrder and PostOrder must come first, as their bits are also in DepthFirst (1 + 2 + 4 = 7).
    /// PreOrder and DepthFirst itself reach the third case, and BreadthFirst, 8, falls to the last.
    /// </summary>
    public override IEnumerator<TreeNodeType> TraverseNode(TreeTraversalMode argTraversalMode) => argTraversalMode switch
    {
        TreeTraversalMode.InOrder => WalkInOrder(),
        TreeTraversalMode.PostOrder => WalkPostOrder(),
        _ when TreeTraversalMode.DepthFirst.HasFlag(argTraversalMode) => WalkPreOrder(),
        _ => WalkBreadthFirst(),
    };

    internal TreeNodeType? ChildOn(Side argSide) => argSide == Side.Left ? GetLeftChild() : GetRightChild();

    /// <summary>Sets both ends of the link to a child.</summary>
    internal void Adopt(Side argSide, TreeNodeType? argChild)
    {
        // Runs first because it may throw, which leaves the child link untouched. A child replaced
        // here keeps its own parent link.
        argChild?.SetParent(Self);
        if (argSide == Side.Left)
        {
            // Uses the virtual setter, not the field, so that AVLTreeNode can forget its height.
            SetLeftChild(argChild);
        }
        else
        {
            SetRightChild(argChild);
        }
    }

    private IEnumerator<TreeNodeType> WalkInOrder()
    {
        // Holds the nodes whose left subtree is being walked.
        var path = new Stack<TreeNodeType>();
        for (var node = Self; node is not null || path.Count > 0; node = node.GetRightChild())
        {
            for (; node is not null; node = node.GetLeftChild())
            {
                path.Push(node);
            }

            // The assignment lets the loop step on to the right child of the node just given. For
            // 2 above 1 and 3 the order is 1, 2, 3.
            yield return node = path.Pop();
        }
    }

    private IEnumerator<TreeNodeType> WalkPostOrder()
    {
        var waiting = new Stack<(TreeNodeType Node, bool AreChildrenDone)>([(Self, false)]);
        while (waiting.TryPop(out var next))
        {
            if (next.AreChildrenDone)
            {
                yield return next.Node;
                continue;
            }

            // Goes back beneath its children, so it comes up again only after their subtrees: 2
            // above 1 and 3 gives 1, 3, 2.
            waiting.Push((next.Node, true));
            // Reversed because the stack returns the last one pushed first.
            foreach (var child in next.Node.Children.Reverse())
            {
                waiting.Push((child, false));
            }
        }
    }
}
