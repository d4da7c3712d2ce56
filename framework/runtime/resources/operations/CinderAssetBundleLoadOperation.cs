namespace CinderCore;

/// <summary>Opens a bundle file.</summary>
public class CinderAssetBundleLoadOperation : CinderEngineAsyncLoadOperation<AssetBundle, AssetRequest<AssetBundle>>
{
    public CinderAssetBundleLoadOperation(string argBundlePath, OnResourceLoadComplete? argOnComplete)
        : base(argBundlePath, null, argOnComplete) => AsyncLoadObject = AssetBundle.OpenAsync(argBundlePath);

    public CinderAssetBundleLoadOperation(ICinderResourceRequest argRequest, OnResourceLoadComplete? argOnComplete)
        : this(argRequest.ResourcePath, argOnComplete)
    {
    }

    protected override ICinderResource? CreateResource(AssetRequest<AssetBundle> argRequest) =>
        IsUsable(argRequest.Asset)
            ? new CinderEngineAssetBundle(ResourcePath, argRequest.Asset)
            : Fail("Async Asset Bundle load failed for [{0}]");
}
