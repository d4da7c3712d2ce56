namespace Foxglove;

/// <summary>A request for a scene that, unless told otherwise, replaces the current one in the background.</summary>
public sealed class FGSceneLoadRequest(
    string argScenePath,
    SceneRequestParams argParams,
    OnSceneRequestComplete? argOnComplete,
    SceneRequestStyle argRequestStyle,
    SceneLoadStyle argLoadStyle) : CinderSceneLoadRequest(argScenePath, argParams, argOnComplete, argRequestStyle, argLoadStyle)
{
    public FGSceneLoadRequest(
        string argScenePath,
        OnSceneRequestComplete? argOnComplete,
        SceneRequestStyle argRequestStyle = SceneRequestStyle.Asynch)
        : this(argScenePath, SceneRequestParams.None, argOnComplete, argRequestStyle, SceneLoadStyle.Single)
    {
    }
}
