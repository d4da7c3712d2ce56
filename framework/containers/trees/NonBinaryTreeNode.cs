/*
 * Keeps a list of children and a parent link in step, with SetParent as the place where a single
 * node is moved. The constructor, AddChild and RemoveChild all go through it, while RemoveChildren
 * cuts the links of a whole list itself.
 */
namespace CinderCore.DataStructures;

/// <summary>A node with any number of children, in the order they came. It is walked breadth-first or else in pre-order.</summary>
public sealed class NonBinaryTreeNode<TreeItemType>(TreeItemType argItem, NonBinaryTreeNode<TreeItemType>? argParent = null)
    : AbstractTreeNode<NonBinaryTreeNode<TreeItemType>, TreeItemType>(argItem, argParent)
{
    private readonly List<NonBinaryTreeNode<TreeItemType>> _children = [];

    protected override IEnumerable<NonBinaryTreeNode<TreeItemType>> Children => _children;

    /// <summary>
    /// This is the live list, so moving a child while enumerating it makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<NonBinaryTreeNode<TreeItemType>> GetChildren() => _children;

    public override uint GetChildCount() => (uint)_children.Count;

    /// <summary>Moves the node, with its subtree, to the end of the parent's children.</summary>
    public override void SetParent(NonBinaryTreeNode<TreeItemType>? argParent)
    {
        // Comes before any link changes, so a refused move leaves both parents as they were.
        RefuseCycle(argParent);
        _parent?._children.Remove(this);
        _parent = argParent;
        _parent?._children.Add(this);
    }

    public NonBinaryTreeNode<TreeItemType> AddChild(TreeItemType argChildValue) => new(argChildValue, this);

    public NonBinaryTreeNode<TreeItemType> AddChild(NonBinaryTreeNode<TreeItemType> argChildNode)
    {
        argChildNode.SetParent(this);
        return argChildNode;
    }

    public void RemoveChild(NonBinaryTreeNode<TreeItemType> argChildNode)
    {
        // A node that is not a child of this one keeps its parent.
        if (argChildNode._parent == this)
        {
            argChildNode.SetParent(null);
        }
    }

    public void RemoveChildren()
    {
        // Clears the field directly, because SetParent would take the child out of the list during
        // ForEach, which then throws.
        _children.ForEach(child => child._parent = null);
        _children.Clear();
    }

    public override IEnumerator<NonBinaryTreeNode<TreeItemType>> TraverseNode(TreeTraversalMode argTraversalMode) =>
        argTraversalMode == TreeTraversalMode.BreadthFirst ? WalkBreadthFirst() : WalkPreOrder();
}
