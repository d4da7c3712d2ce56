namespace CinderCore;

// The loads that are under way.
public partial class CinderResourceManager
{
    private readonly CinderResourceLoadOperationHandler _pendingLoadOperations = new();

    public bool ContainsLoadOperation(string argResourcePath) => _pendingLoadOperations.ContainsKey(argResourcePath);

    /// <summary>Takes on an operation, and says whether it did.</summary>
    public virtual bool RegisterLoadOperation(ICinderResourceLoadOperation? argLoadOperation)
    {
        switch (argLoadOperation)
        {
            case null:
                return false;
            case { ResourcePath: null or "" }:
                CinderLog.LogError("Cannot register a load operation with an empty path!");
                return false;
            case { ResourcePath: var path } when ContainsLoadOperation(path):
                CinderLog.LogErrorFormat(RESOURCE_MANAGER_LOG_CATEGORY, "Trying to register load operation for existing operation [{0}]!", path);
                return false;
            default:
                _pendingLoadOperations.Add(argLoadOperation);
                return true;
        }
    }

    public virtual T? GetLoadOperation<T>(string argResourcePath)
        where T : class, ICinderResourceLoadOperation => GetLoadOperation(argResourcePath) as T;

    /// <summary>The path's operation, unless it has ended with nothing to show for it.</summary>
    public virtual ICinderResourceLoadOperation? GetLoadOperation(string argResourcePath)
    {
        if (!ContainsLoadOperation(argResourcePath))
        {
            return null;
        }

        var operation = _pendingLoadOperations[argResourcePath];
        if (!operation.IsDone || IsUsable(operation.GetLoadedResource()))
        {
            return operation;
        }

        _pendingLoadOperations.Remove(operation);
        return null;
    }

    public void CancelLoadOperation(string argResourcePath) => CancelLoadOperation(argResourcePath, null);

    public virtual void CancelLoadOperation(string argResourcePath, ICinderResource? argCancelWith)
    {
        if (GetLoadOperation(argResourcePath) is { } operation)
        {
            CancelLoadOperation(operation, argCancelWith);
            _pendingLoadOperations.Remove(operation);
        }
    }

    public virtual void CancelLoadOperation(ICinderResourceLoadOperation? argOperation, ICinderResource? argCancelWith)
    {
        try
        {
            argOperation?.Cancel(argCancelWith);
        }
        catch (Exception exception)
        {
            CinderLog.LogError(RESOURCE_MANAGER_LOG_CATEGORY, exception.ToString());
        }
    }

    /// <summary>Abandons every load. Their payloads become ready, and empty, at their next tick.</summary>
    public virtual void CancelAllLoadOperations(bool argDoSystemGC = true)
    {
        _pendingLoadOperations.Dispose();
        CollectGarbageIf(argDoSystemGC);
    }
}
