namespace CinderCore;

/// <summary>Loads one of the engine's built-in assets.</summary>
public class CinderEngineResourcesLoadOperation<ResourceType> : CinderEngineAsyncLoadOperation<ResourceType, AssetRequest<ResourceType>>
    where ResourceType : class
{
    public CinderEngineResourcesLoadOperation(ICinderResourceRequest argRequest, OnResourceLoadComplete? argOnComplete)
        : base(argRequest.ResourcePath, null, argOnComplete) => AsyncLoadObject = BuiltInAssets.LoadAsync<ResourceType>(ResourcePath);

    protected override ICinderResource? CreateResource(AssetRequest<ResourceType> argRequest) =>
        IsUsable(argRequest.Asset)
            ? new CinderDiskEngineResource<ResourceType>(ResourcePath, argRequest.Asset)
            : Fail("Async Engine Resource load failed for [{0}]");
}
