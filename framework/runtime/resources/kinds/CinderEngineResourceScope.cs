namespace CinderCore;

/// <summary>Holds a built-in asset for the length of a <c>using</c> block, without going through the cache.</summary>
public sealed class CinderEngineResourceScope<ResourceType>(ResourceType? argResource) : IDisposable
    where ResourceType : Asset
{
    public CinderEngineResourceScope(string argPath)
        : this(BuiltInAssets.Load<ResourceType>(argPath))
    {
    }

    public ResourceType? Resource { get; } = argResource;

    public void Dispose()
    {
        if (Resource.Exists())
        {
            BuiltInAssets.Unload(Resource);
        }
    }
}
