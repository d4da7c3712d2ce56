namespace CinderCore;

/// <summary>One of the engine's built-in assets.</summary>
public class CinderDiskEngineResource<ResourceType>(string argPath, ResourceType? argLoadedResource)
    : CinderEngineResource<ResourceType>(argPath, argLoadedResource)
    where ResourceType : class
{
    protected override void DoDispose()
    {
        if (LiveAsset is { } asset)
        {
            BuiltInAssets.Unload(asset);
        }

        base.DoDispose();
    }
}
