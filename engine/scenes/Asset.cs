namespace Kiln;

/// <summary>Something loaded or authored that lives outside the scenes: a texture, a sound, a template, a table of data.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>Frees whatever the garbage collector can't.</summary>
    protected virtual void OnDestroyed()
    {
    }

    private protected sealed override void Release() => OnDestroyed();
}
