namespace CinderCore;

/// <summary>The base of load operations: waits for a dependency, and keeps the result for the payloads to collect.</summary>
public abstract class CinderResourceLoadOperation<ResourceType>(
    string argResourcePath, ICinderResourceLoadOperation? argDependency, OnResourceLoadComplete? argOnComplete)
    : ICinderResourceLoadOperation
    where ResourceType : class
{
    protected bool _isDone;
    protected ICinderResource? _loadedResource;

    private OnResourceLoadComplete? _onOperationComplete = argOnComplete;

    public string ResourcePath { get; } = argResourcePath;

    public ICinderResourceLoadOperation? LoadDependency { get; private set; } = argDependency;

    public bool IsDone => _isDone;

    public abstract float Progress { get; }

    public ICinderResource? GetLoadedResource() => _loadedResource;

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
        if (LoadDependency is { IsDone: true })
        {
            OnLoadDependencyReady();
            LoadDependency = null;
        }
    }

    public void Cancel(ICinderResource? argWithResource)
    {
        var onComplete = _onOperationComplete;
        Dispose();
        _loadedResource = argWithResource;
        onComplete?.Invoke(argWithResource);
    }

    /// <summary>Ends the operation without calling back.</summary>
    public virtual void Dispose()
    {
        _isDone = true;
        _onOperationComplete = null;
        CleanupResources();
    }

    protected virtual void OnLoadDependencyReady()
    {
    }

    /// <summary>Releases what the load needed, and calls back with its result.</summary>
    protected virtual void OnOperationCompleted() => Cancel(_loadedResource);

    protected virtual void CleanupResources() => LoadDependency = null;
}
