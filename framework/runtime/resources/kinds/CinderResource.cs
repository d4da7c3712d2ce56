namespace CinderCore;

/// <summary>A loaded object and its count of references. The derived kinds each know how to unload theirs.</summary>
public class CinderResource<ResourceType>(string argPath, ResourceType? argLoadedResource) : ICinderResource
    where ResourceType : class
{
    public string ResourcePath { get; } = argPath;

    public uint ReferenceCount { get; private set; }

    public bool IsLoaded => Resource is not null;

    protected ResourceType? Resource { get; private set; } = argLoadedResource;

    /// <summary>Takes a reference.</summary>
    public static implicit operator ResourceType?(CinderResource<ResourceType>? argResource) => argResource?.Fetch();

    public virtual ResourceType? GetRaw() => Resource;

    public virtual ResourceType? Fetch()
    {
        if (IsLoaded)
        {
            DoIncrementReferenceCount();
        }

        return Resource;
    }

    public virtual bool Return(bool argUnloadIfZeroRef)
    {
        if (!IsLoaded)
        {
            return false;
        }

        DoDecrementReferenceCount();
        var unloads = argUnloadIfZeroRef && ReferenceCount == 0;
        if (unloads)
        {
            DoDispose();
        }

        return unloads;
    }

    public void IncrementReferenceCount() => DoIncrementReferenceCount();

    public void DecrementReferenceCount() => DoDecrementReferenceCount();

    public void Dispose() => DoDispose();

    object? ICinderResource.GetRaw() => GetRaw();

    object? ICinderResource.Fetch() => Fetch();

    protected virtual void DoIncrementReferenceCount() => ReferenceCount++;

    protected virtual void DoDecrementReferenceCount()
    {
        if (ReferenceCount > 0)
        {
            ReferenceCount--;
        }
    }

    protected virtual void DoDispose()
    {
        ReferenceCount = 0;
        Resource = null;
    }
}
