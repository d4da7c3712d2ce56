namespace Kiln;

/// <summary>A recipe for a tree of scene objects. Each use builds a new tree, whose creation hooks run once all of it stands.</summary>
public abstract class Template : Asset
{
    /// <summary>An asset that its copies are drawn from, and that is destroyed with it.</summary>
    public Asset? Source { get; init; }

    public Component Instantiate(Transform? argParent = null)
    {
        using (SceneObject.Assemble())
        {
            var root = Build();
            root.Transform.SetParent(argParent);
            return root;
        }
    }

    protected override void OnDestroyed() => Source?.DestroyNow();

    private protected abstract Component Build();
}
