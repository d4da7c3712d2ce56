/*
 * Keeps two counts in step for a bundled asset: this payload's own and the asset resource's. A
 * payload built from a loaded resource goes through the base SetResource and takes one reference,
 * while one that waited only stores the resource, so its caller must call Fetch. Return is widened
 * here to add a choice about the bundle itself.
 */
namespace CinderCore;

/// <summary>The payload of an asset inside a bundle. After an asynchronous load it holds no reference until it is fetched.</summary>
public class CinderEmbeddedAssetBundleResourcePayload<ResourceType> : CinderResourcePayload<ResourceType>
    where ResourceType : class
{
    public CinderEmbeddedAssetBundleResourcePayload(
        ICinderResourceRequest argRequest, ICinderResourceLoadOperation argPendingLoad, OnPayloadReady? argOnReady)
        : base(argRequest, argPendingLoad, argOnReady)
    {
    }

    public CinderEmbeddedAssetBundleResourcePayload(ICinderResourceRequest argRequest, CinderAssetBundleResource<ResourceType>? argResource)
        : base(argRequest, argResource)
    {
    }

    public override bool Return(bool argUnloadIfZeroRef) => Return(argUnloadIfZeroRef, false);

    public bool Return(bool argUnloadIfZeroRef, bool argUnloadAssetBundleIfZeroRef)
    {
        if (LoadedResource is not CinderAssetBundleResource<ResourceType> asset)
        {
            return base.Return(argUnloadIfZeroRef);
        }

        // Without this, Dispose would give the same reference back a second time.
        DoReturnResource();
        return asset.ReturnResource(argUnloadIfZeroRef, argUnloadAssetBundleIfZeroRef);
    }

    protected override void FetchResourceFromPendingLoadOperation(ICinderResourceLoadOperation argFinished) =>
        LoadedResource = argFinished.GetLoadedResource() as CinderAssetBundleResource<ResourceType>;
}
