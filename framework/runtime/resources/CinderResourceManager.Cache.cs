namespace CinderCore;

// What is loaded, and how it leaves.
public partial class CinderResourceManager
{
    private readonly Dictionary<string, ICinderResource> _managedResources = [];

    public IReadOnlyCollection<ICinderResource> CachedResources => _managedResources.Values;

    public bool ContainsCachedResource(string argResourcePath) => _managedResources.ContainsKey(argResourcePath);

    public T? GetCachedResource<T>(string argResourcePath)
        where T : class, ICinderResource => GetCachedResource(argResourcePath) as T;

    /// <summary>The path's resource. One that was disposed, or went with its bundle, is dropped here and counts as a miss.</summary>
    public ICinderResource? GetCachedResource(string argResourcePath)
    {
        if (!_managedResources.TryGetValue(argResourcePath, out var resource) || IsUsable(resource))
        {
            return resource;
        }

        ForceDisposeResource(resource);
        return null;
    }

    /// <summary>Caches a resource. It replaces another of the same path only if nobody refers to that one.</summary>
    public virtual void RegisterResource(ICinderResource? argResourceToRegister)
    {
        if (argResourceToRegister is null)
        {
            return;
        }

        var path = argResourceToRegister.ResourcePath;
        if (string.IsNullOrEmpty(path))
        {
            CinderLog.LogError("Cannot register a resource with an empty path!");
            return;
        }

        var cached = GetCachedResource(path);
        if (cached is not null && cached.GetRaw() == argResourceToRegister.GetRaw())
        {
            return;
        }

        if (cached is { ReferenceCount: > 0 })
        {
            CinderLog.LogErrorFormat(RESOURCE_MANAGER_LOG_CATEGORY, "Another resource with the name [{0}] has already been registered!", path);
            return;
        }

        DoDisposeResource(cached);
        _managedResources[path] = argResourceToRegister;
    }

    public virtual void UnloadUnusedManagedResources() => UnloadUnusedManagedResources<ICinderResource>();

    public virtual void UnloadUnusedManagedResources<T>()
        where T : ICinderResource
    {
        using var resources = GetSortedManagedResources();
        foreach (var resource in resources)
        {
            if (resource is T { ReferenceCount: 0 })
            {
                ForceDisposeResource(resource);
            }
        }
    }

    public virtual void UnloadAllManagedResources(bool argDoSystemGC = true)
    {
        using (var resources = GetSortedManagedResources())
        {
            resources.ForEach(resource => ForceDisposeResource(resource));
        }

        CollectGarbageIf(argDoSystemGC);
    }

    public virtual void ForceDisposePayload(
        ICinderResourcePayload? argPayload,
        bool argDisposeResourceIfRefCountZero = true,
        bool argForceDisposeResource = false,
        bool argDoSystemGC = false)
    {
        if (argPayload is null)
        {
            return;
        }

        var resource = argPayload.LoadedResource;
        argPayload.Dispose();
        if (argForceDisposeResource || (argDisposeResourceIfRefCountZero && resource is { ReferenceCount: 0 }))
        {
            ForceDisposeResource(resource);
        }

        CollectGarbageIf(argDoSystemGC);
    }

    public virtual void ForceDisposeResource(ICinderResource? argResourceToUnload, bool argDoSystemGC = false)
    {
        // The path may have been loaded again since, and that entry is someone else's.
        if (argResourceToUnload is { ResourcePath: var path } && _managedResources.GetValueOrDefault(path) == argResourceToUnload)
        {
            _managedResources.Remove(path);
        }

        DoDisposeResource(argResourceToUnload);
        CollectGarbageIf(argDoSystemGC);
    }

    protected virtual void DoDisposeResource(ICinderResource? argResource)
    {
        try
        {
            argResource?.Dispose();
        }
        catch (Exception exception)
        {
            CinderLog.LogError(exception.ToString());
        }
    }

    /// <summary>Puts bundles last, so that their assets have let go of them by the time they are reached.</summary>
    protected virtual int SortAssetsByUnloadPriority(ICinderResource argFirst, ICinderResource argSecond) =>
        (argFirst.GetRaw() is AssetBundle).CompareTo(argSecond.GetRaw() is AssetBundle);

    private static bool IsUsable(ICinderResource? argResource) =>
        argResource is { IsLoaded: true } && argResource.GetRaw() is not EngineObject { IsAlive: false };

    private PooledList<ICinderResource> GetSortedManagedResources()
    {
        var resources = PooledList<ICinderResource>.Create();
        resources.AddRange(_managedResources.Values);
        resources.Sort(SortAssetsByUnloadPriority);
        return resources;
    }

    /// <summary>An open bundle and a count of its users, for a subclass that keeps bundles outside the cache.</summary>
    protected sealed record AssetBundleRefWrapper(string BundlePath, AssetBundle LoadedBundle)
    {
        public uint ReferenceCount { get; set; }
    }
}
