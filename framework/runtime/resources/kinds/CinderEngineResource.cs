namespace CinderCore;

/// <summary>A resource whose object belongs to the engine, and so can be destroyed while it is still referred to.</summary>
public class CinderEngineResource<ResourceType>(string argPath, ResourceType? argLoadedResource)
    : CinderResource<ResourceType>(argPath, argLoadedResource)
    where ResourceType : class
{
    /// <summary>The object, unless it has been forgotten or destroyed.</summary>
    protected Asset? LiveAsset => Resource is Asset { IsAlive: true } asset ? asset : null;
}
