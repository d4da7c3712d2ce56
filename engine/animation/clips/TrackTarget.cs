namespace Kiln;

/// <summary>The node that a track animates: a scene object, its transform, any of its components, or <see cref="Track.Self"/>.</summary>
public readonly struct TrackTarget
{
    private readonly SceneObject? _node;

    private TrackTarget(SceneObject argNode) => _node = argNode;

    public static implicit operator TrackTarget(SceneObject argNode) => new(argNode);

    public static implicit operator TrackTarget(Component argComponent) => new(argComponent.SceneObject);

    public static implicit operator TrackTarget(Transform argTransform) => new(argTransform.SceneObject);

    internal SceneObject Resolve(SceneObject argSelf) => _node ?? argSelf;
}
