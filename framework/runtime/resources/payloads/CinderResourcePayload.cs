namespace CinderCore;

/// <summary>
/// One caller's handle on a requested asset. It waits for the load, then counts the references that this caller has
/// taken, so that disposing it gives back exactly those. Disposing never unloads anything by itself.
/// </summary>
public class CinderResourcePayload<ResourceType> : ICinderResourcePayload
    where ResourceType : class
{
    private bool _isDone;
    private uint _referenceCount;
    private ICinderResourceLoadOperation? _pendingLoadOperation;
    private OnPayloadReady? _onReady;

    /// <summary>A payload that waits for a load.</summary>
    public CinderResourcePayload(ICinderResourceRequest argRequest, ICinderResourceLoadOperation argPendingLoad, OnPayloadReady? argOnReady)
    {
        Request = argRequest;
        _pendingLoadOperation = argPendingLoad;
        _onReady = argOnReady;
    }

    /// <summary>A payload that is ready at once, holding one reference if there is a resource.</summary>
    public CinderResourcePayload(ICinderResourceRequest argRequest, ICinderResource? argResource)
    {
        Request = argRequest;
        _isDone = true;
        SetResource(argResource);
    }

    ~CinderResourcePayload()
    {
        // Counts belong to the main thread.
        if (_referenceCount > 0)
        {
            Engine.Post(DoDispose);
        }
    }

    public delegate void OnPayloadReady(CinderResourcePayload<ResourceType> argPayload);

    public ICinderResourceRequest? Request { get; private set; }

    /// <summary>Null until the payload is ready, and after a load that failed.</summary>
    public CinderResource<ResourceType>? LoadedResource { get; protected set; }

    public bool IsDone => _isDone;

    public float Progress => _isDone ? 1 : _pendingLoadOperation?.Progress ?? 0;

    /// <summary>Whether the asset is here or may still come.</summary>
    public bool IsValid => _pendingLoadOperation is not null || LoadedResource is { IsLoaded: true };

    ICinderResource? ICinderResourcePayload.LoadedResource => LoadedResource;

    /// <summary>Takes a reference.</summary>
    public static implicit operator ResourceType?(CinderResourcePayload<ResourceType>? argPayload) => argPayload?.Fetch();

    /// <summary>The asset, without taking a reference.</summary>
    public ResourceType? GetRaw() => LoadedResource?.GetRaw();

    /// <summary>The asset, taking a reference.</summary>
    public ResourceType? Fetch()
    {
        if (LoadedResource is not { IsLoaded: true })
        {
            return null;
        }

        _referenceCount++;
        return LoadedResource.Fetch();
    }

    /// <summary>Gives a reference back, and says whether the asset is now gone.</summary>
    public virtual bool Return(bool argUnloadIfZeroRef)
    {
        if (LoadedResource is not { IsLoaded: true })
        {
            return true;
        }

        DoReturnResource();
        return LoadedResource.Return(argUnloadIfZeroRef);
    }

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
        if (_pendingLoadOperation is not { IsDone: true } finished)
        {
            return;
        }

        var onReady = _onReady;
        (_isDone, _pendingLoadOperation, _onReady) = (true, null, null);
        FetchResourceFromPendingLoadOperation(finished);
        try
        {
            onReady?.Invoke(this);
        }
        catch (Exception exception)
        {
            CinderLog.LogError(exception.ToString());
        }
    }

    public virtual ICinderStartable DoStart() => this;

    public void Dispose()
    {
        DoDispose();
        GC.SuppressFinalize(this);
    }

    object? ICinderResourcePayload.GetRaw() => GetRaw();

    object? ICinderResourcePayload.Fetch() => Fetch();

    protected virtual void SetResource(ICinderResource? argResource)
    {
        LoadedResource = argResource as CinderResource<ResourceType>;
        Fetch();
    }

    protected virtual void FetchResourceFromPendingLoadOperation(ICinderResourceLoadOperation argFinished) =>
        SetResource(argFinished.GetLoadedResource());

    /// <summary>Lowers only this payload's own count; the resource's is the caller's to lower.</summary>
    protected void DoReturnResource()
    {
        if (_referenceCount > 0)
        {
            _referenceCount--;
        }
    }

    protected virtual void DoDispose()
    {
        for (; _referenceCount > 0; _referenceCount--)
        {
            LoadedResource?.DecrementReferenceCount();
        }

        // Done even if it was pending, or whoever waits for it would wait for ever.
        (_isDone, _pendingLoadOperation, _onReady, Request, LoadedResource) = (true, null, null, null, null);
    }
}
