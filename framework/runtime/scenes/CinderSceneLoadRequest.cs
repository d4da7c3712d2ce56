/*
 * Turns a scene load into a wait for an event: DoBeginRequest subscribes to Scenes.Loaded and
 * starts the load, and OnSceneLoaded completes the request when the reported path equals
 * ScenePath, case included. Dispose drops both the subscription and the callback, so a request
 * disposed early does not call back.
 */
namespace CinderCore;

/// <summary>Loads one scene.</summary>
public class CinderSceneLoadRequest(
    string argScenePath,
    SceneRequestParams argParams,
    OnSceneRequestComplete? argOnComplete,
    SceneRequestStyle argRequestStyle,
    SceneLoadStyle argLoadStyle)
    : CinderSceneRequest(argScenePath, argParams, argOnComplete)
{
    public CinderSceneLoadRequest(
        string argScenePath, OnSceneRequestComplete? argOnComplete, SceneRequestStyle argRequestStyle = SceneRequestStyle.Asynch)
        : this(argScenePath, DEFAULT_REQUEST_PARAMS, argOnComplete, argRequestStyle, SceneLoadStyle.Single)
    {
    }

    public SceneRequestStyle RequestStyle { get; } = argRequestStyle;

    public SceneLoadStyle LoadStyle { get; } = argLoadStyle;

    public override void Dispose()
    {
        Scenes.Loaded -= OnSceneLoaded;
        _onRequestCompleted = null;
    }

    protected override void DoBeginRequest()
    {
        // The callback still runs in this case, although nothing is loaded.
        if (RequestParams.HasFlag(SceneRequestParams.DontResetIfLoaded) && CinderSceneManager.IsSceneLoaded(ScenePath))
        {
            CinderLog.LogError("Trying to reload a scene when we don't want to.");
            Complete();
            return;
        }

        // Subscribed before the load starts, so that a report raised during a synchronous Load is
        // not missed.
        Scenes.Loaded += OnSceneLoaded;
        var buildIndex = Scenes.BuildIndexOf(ScenePath);
        var mode = LoadStyle == SceneLoadStyle.Single ? SceneLoadMode.Single : SceneLoadMode.Additive;
        if (RequestStyle == SceneRequestStyle.Synch)
        {
            Scenes.Load(buildIndex, mode);
        }
        else
        {
            Scenes.LoadAsync(buildIndex, mode);
        }
    }

    private void OnSceneLoaded(Scene argScene, SceneLoadMode argMode)
    {
        if (argScene.Path == ScenePath)
        {
            // Dropped before Complete, so that a later load of the same scene, even one begun by
            // the callback, does not complete this request again.
            Scenes.Loaded -= OnSceneLoaded;
            Complete();
        }
    }
}
