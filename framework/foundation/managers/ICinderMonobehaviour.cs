namespace CinderCore;

/// <summary>A scene component that keeps its transform and scene object at hand.</summary>
public interface ICinderMonobehaviour
{
    Transform CachedTransfrom { get; }

    SceneObject CachedGameObject { get; }
}
