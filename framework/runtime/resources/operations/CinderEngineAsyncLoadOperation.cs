namespace CinderCore;

/// <summary>A load operation that polls one of the engine's requests and turns its outcome into a resource.</summary>
public abstract class CinderEngineAsyncLoadOperation<ResourceType, RequestType>(
    string argResourcePath, ICinderResourceLoadOperation? argDependency, OnResourceLoadComplete? argOnComplete)
    : CinderResourceLoadOperation<ResourceType>(argResourcePath, argDependency, argOnComplete)
    where ResourceType : class
    where RequestType : AsyncOperation
{
    public RequestType? AsyncLoadObject { get; protected set; }

    public override float Progress => IsDone ? 1 : AsyncLoadObject?.Progress ?? 0;

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        if (AsyncLoadObject is { IsDone: true } request)
        {
            _loadedResource = CreateResource(request);
            OnOperationCompleted();
        }
    }

    protected static bool IsUsable(ResourceType? argAsset) => argAsset is Asset { IsAlive: true };

    /// <summary>The resource that a finished request yields, or the result of <see cref="Fail"/>.</summary>
    protected abstract ICinderResource? CreateResource(RequestType argRequest);

    /// <summary>Logs a failure, with the path as {0} and the reason as {1}.</summary>
    protected ICinderResource? Fail(string argFormat, string argReason = "")
    {
        CinderLog.LogErrorFormat(CinderResourceManager.RESOURCE_MANAGER_LOG_CATEGORY, argFormat, ResourcePath, argReason);
        return null;
    }

    protected override void CleanupResources()
    {
        base.CleanupResources();
        AsyncLoadObject = null;
    }
}
