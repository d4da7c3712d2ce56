/*
 * Wraps a build function as a template named after its component type, and casts what the base
 * class instantiates back to that type.
 */
namespace Kiln;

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
