namespace Kiln;

/// <summary>
/// Anything whose life the engine ends on request: scene objects, components and assets.
/// A reference outlives its object, so ask <see cref="EngineObjectExtensions.Exists"/> before trusting an old one.
/// </summary>
public abstract class EngineObject
{
    private static readonly Queue<EngineObject> _doomed = new();

    private bool _isBeingDestroyed;

    public virtual string Name { get; set; } = "";

    public bool IsAlive { get; private set; } = true;

    /// <summary>Destroys the object at the end of this frame; until then it works as before.</summary>
    public void Destroy() => _doomed.Enqueue(this);

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        _isBeingDestroyed = true;
        Release();
        IsAlive = false;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal static void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }
    }

    private protected abstract void Release();
}
