namespace CinderCore;

/// <summary>
/// The base of every scene component of the framework and the game. Its cached references are valid from creation
/// to destruction; a subclass that overrides a hook calls the base first.
/// </summary>
public class CinderMonobehaviour : Component, ICinderMonobehaviour
{
    public virtual Transform CachedTransfrom { get; protected set; } = null!;

    public virtual SceneObject CachedGameObject { get; protected set; } = null!;

    /// <summary>Gives an authored component its starting references before it has ever been active.</summary>
    protected virtual void OnEditorReset() => GetCachedComponents();

    protected override void OnCreated() => GetCachedComponents();

    protected virtual void GetCachedComponents()
    {
        CachedTransfrom ??= Transform;
        CachedGameObject ??= SceneObject;
    }

    protected override void OnDestroyed()
    {
        CachedTransfrom = null!;
        CachedGameObject = null!;
    }
}
