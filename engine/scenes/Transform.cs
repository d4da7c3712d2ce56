namespace Kiln;

/// <summary>A scene object's place: its parent and children here, its rectangle and its pose in the files beside this one.</summary>
public sealed partial class Transform
{
    private readonly List<Transform> _children = [];

    internal Transform(SceneObject argOwner) => SceneObject = argOwner;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in drawing order: the last is on top.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || value == SiblingIndex)
            {
                return;
            }

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            Parent.ChildrenChanged();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the other transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform argOther) => this == argOther || (Parent?.IsWithin(argOther) ?? false);

    /// <summary>Moves under a new parent, as its last child. The local values are kept unless the world position is asked to be.</summary>
    public void SetParent(Transform? argParent, bool argKeepWorldPosition = false)
    {
        if (argParent == Parent)
        {
            return;
        }

        if (argParent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{SceneObject} can't be put inside itself.");
        }

        var position = Position;
        SceneObject.BecomeRootOf(argParent is null ? SceneObject.Scene : null);
        Detach();
        Parent = argParent;
        Parent?._children.Add(this);
        RefreshRect();
        if (argKeepWorldPosition)
        {
            Position = position;
        }

        SceneObject.RefreshActivity();
        AnnounceNewParent();
        Parent?.ChildrenChanged();
    }

    internal void Detach()
    {
        var formerParent = Parent;
        Parent = null;
        formerParent?._children.Remove(this);
        formerParent?.ChildrenChanged();
    }

    internal void ChildrenChanged()
    {
        Stage.Invalidate();
        SceneObject.Raise(Hook.ChildrenChanged);
    }

    private void AnnounceNewParent()
    {
        SceneObject.Raise(Hook.ParentChanged);
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].AnnounceNewParent();
        }
    }
}
