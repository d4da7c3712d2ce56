namespace CinderCore;

/// <summary>An engine object made while the game runs, such as a downloaded texture.</summary>
public class CinderRuntimeEngineResource<ResourceType>(string argPath, ResourceType? argLoadedResource)
    : CinderEngineResource<ResourceType>(argPath, argLoadedResource)
    where ResourceType : class
{
    protected override void DoDispose()
    {
        LiveAsset?.Destroy();
        base.DoDispose();
    }
}
