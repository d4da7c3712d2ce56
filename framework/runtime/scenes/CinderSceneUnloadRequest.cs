/*
 * Unloads a scene by its path: DoBeginRequest subscribes to the unloaded event and starts the
 * unload, and OnSceneUnloaded finishes the request when the event names this path.
 */
namespace CinderCore;

/// <summary>Unloads one scene, and then collects garbage unless told not to.</summary>
public class CinderSceneUnloadRequest(string argScenePath, SceneRequestParams argParams, OnSceneRequestComplete? argOnComplete)
    : CinderSceneRequest(argScenePath, argParams, argOnComplete)
{
    public CinderSceneUnloadRequest(string argScenePath, OnSceneRequestComplete? argOnComplete)
        : this(argScenePath, DEFAULT_REQUEST_PARAMS, argOnComplete)
    {
    }

    public override void Dispose()
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        _onRequestCompleted = null;
    }

    protected override void DoBeginRequest()
    {
        // Subscribed before the unload starts, so that its event cannot come too early to be
        // heard.
        Scenes.Unloaded += OnSceneUnloaded;
        Scenes.UnloadAsync(ScenePath);
    }

    private void OnSceneUnloaded(Scene argScene)
    {
        if (argScene.Path != ScenePath)
        {
            return;
        }

        // Detached first, so a later unload of the same path cannot complete this request again.
        Scenes.Unloaded -= OnSceneUnloaded;
        if (!RequestParams.HasFlag(SceneRequestParams.DontCleanMemory))
        {
            CleanUpMemory();
        }

        Complete();
    }
}
