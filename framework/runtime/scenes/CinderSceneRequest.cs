/*
 * Holds the steps that scene loads and unloads share. DoStart queues the request on the scene
 * manager, the first DoUpdate calls DoBeginRequest, and the subclass calls Complete when its work
 * is over.
 */
namespace CinderCore;

/// <summary>A load or unload of one scene. It begins on its first tick and is done when the engine reports that scene.</summary>
public abstract class CinderSceneRequest(string argScenePath, SceneRequestParams argParams, OnSceneRequestComplete? argOnComplete)
    : ICinderManagedAwaitable
{
    public const SceneRequestParams DEFAULT_REQUEST_PARAMS = SceneRequestParams.None;

    protected OnSceneRequestComplete? _onRequestCompleted = argOnComplete;

    private bool _hasStarted;

    public bool IsDone { get; protected set; }

    public string ScenePath { get; } = argScenePath;

    public SceneRequestParams RequestParams { get; } = argParams;

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
        if (!_hasStarted)
        {
            // Set before the work begins and not reset, so a request object begins only once.
            _hasStarted = true;
            DoBeginRequest();
        }
    }

    public virtual ICinderStartable DoStart()
    {
        CinderSceneManager.Instance.Add(this);
        return this;
    }

    public abstract void Dispose();

    protected abstract void DoBeginRequest();

    protected virtual void CleanUpMemory() => CinderResourceManager.DoSystemGarbageCollection();

    protected void Complete()
    {
        // Set before the callback, which may read IsDone. The field is cleared before the call so
        // that the callback cannot run twice.
        IsDone = true;
        var onComplete = _onRequestCompleted;
        _onRequestCompleted = null;
        onComplete?.Invoke(this);
    }
}
