namespace Kiln;

/// <summary>A recipe for a tree of scene objects. Each use builds a new tree, whose creation hooks run once all of it stands.</summary>
public abstract class Template : Asset
{
    public Component Instantiate(Transform? argParent = null)
    {
        using (SceneObject.Assemble())
        {
            var root = Build();
            root.Transform.SetParent(argParent);
            return root;
        }
    }

    private protected abstract Component Build();
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T> : Template
    where T : Component
{
    private readonly Func<T> _build;

    public Template(Func<T> argBuild)
    {
        _build = argBuild;
        Name = typeof(T).Name;
    }

    public new T Instantiate(Transform? argParent = null) => (T)base.Instantiate(argParent);

    private protected override Component Build() => _build();
}
