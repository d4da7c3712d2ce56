namespace CinderCore;

/// <summary>Loads one asset from a bundle, holding a reference that keeps the bundle open for as long as that takes.</summary>
public class CinderAssetBundleResourceLoadOperation<ResourceType> : CinderEngineAsyncLoadOperation<ResourceType, AssetRequest<ResourceType>>
    where ResourceType : class
{
    private readonly string _embeddedResourcePath;
    private CinderEngineAssetBundle? _bundle;

    /// <summary>Starts at once, from a bundle that is open.</summary>
    public CinderAssetBundleResourceLoadOperation(
        ICinderAssetBundleResourceRequest argRequest, CinderEngineAssetBundle argBundle, OnResourceLoadComplete? argOnComplete)
        : base(argRequest.ResourcePath, null, argOnComplete)
    {
        _embeddedResourcePath = argRequest.EmbeddedResourcePath;
        LoadFromBundleAsync(argBundle);
    }

    /// <summary>Starts when another operation has opened the bundle.</summary>
    public CinderAssetBundleResourceLoadOperation(
        ICinderAssetBundleResourceRequest argRequest, ICinderResourceLoadOperation argDependency, OnResourceLoadComplete? argOnComplete)
        : base(argRequest.ResourcePath, argDependency, argOnComplete) => _embeddedResourcePath = argRequest.EmbeddedResourcePath;

    protected override void OnLoadDependencyReady() => LoadFromBundleAsync(LoadDependency?.GetLoadedResource() as CinderEngineAssetBundle);

    protected override ICinderResource? CreateResource(AssetRequest<ResourceType> argRequest) =>
        IsUsable(argRequest.Asset)
            ? new CinderAssetBundleResource<ResourceType>(ResourcePath, _bundle, argRequest.Asset)
            : Fail("Async embedded Asset Bundle resource load failed for [{0}]");

    protected override void CleanupResources()
    {
        _bundle?.Return(false);
        _bundle = null;
        base.CleanupResources();
    }

    private void LoadFromBundleAsync(CinderEngineAssetBundle? argBundle)
    {
        if (argBundle?.Fetch() is { } opened)
        {
            _bundle = argBundle;
            AsyncLoadObject = opened.LoadAsync<ResourceType>(_embeddedResourcePath);
        }
        else
        {
            _isDone = true;
            Fail("Could not load embedded asset bundle resource because parent bundle was NULL");
        }
    }
}
