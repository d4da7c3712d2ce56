using System.Diagnostics.CodeAnalysis;

namespace CinderCore;

// The three sources that an asset can come from.
public partial class CinderResourceManager
{
    [return: NotNullIfNotNull(nameof(argRequest))]
    public virtual CinderResourcePayload<T>? LoadFromEngineResources<T>(
        ICinderResourceRequest? argRequest, CinderResourcePayload<T>.OnPayloadReady? argOnReady = null)
        where T : class
    {
        if (argRequest is null)
        {
            return null;
        }

        var path = argRequest.ResourcePath;
        var cached = GetCachedResource(path);
        if (cached is not null || argRequest.LoadStyle == ResourceLoadStyle.Sync)
        {
            return Deliver(new CinderResourcePayload<T>(argRequest, cached ?? LoadBuiltInNow<T>(path)), argOnReady);
        }

        var load = GetLoadOperation(path) ?? Begin(new CinderEngineResourcesLoadOperation<T>(argRequest, RegisterResource));
        return Deliver(new CinderResourcePayload<T>(argRequest, load, argOnReady), argOnReady);
    }

    [return: NotNullIfNotNull(nameof(argRequest))]
    public virtual CinderEmbeddedAssetBundleResourcePayload<T>? LoadResourceFromAssetBundle<T>(
        ICinderAssetBundleResourceRequest? argRequest, CinderResourcePayload<T>.OnPayloadReady? argOnReady = null)
        where T : class
    {
        if (argRequest is null)
        {
            return null;
        }

        var cached = GetCachedResource<CinderAssetBundleResource<T>>(argRequest.ResourcePath);
        if (cached is not null || (argRequest.LoadStyle == ResourceLoadStyle.Sync && !IsURL(argRequest.AssetBundlePath)))
        {
            return Deliver(new CinderEmbeddedAssetBundleResourcePayload<T>(argRequest, cached ?? LoadEmbeddedNow<T>(argRequest)), argOnReady);
        }

        var load = GetLoadOperation(argRequest.ResourcePath) ?? BeginEmbedded<T>(argRequest);
        return Deliver(new CinderEmbeddedAssetBundleResourcePayload<T>(argRequest, load, argOnReady), argOnReady);
    }

    [return: NotNullIfNotNull(nameof(argRequest))]
    public virtual CinderResourcePayload<T>? LoadResourceFromExternal<T>(
        ICinderResourceRequest? argRequest, CinderResourcePayload<T>.OnPayloadReady? argOnReady = null)
        where T : class
    {
        if (argRequest is null)
        {
            return null;
        }

        var path = argRequest.ResourcePath;
        if (GetCachedResource(path) is { } cached)
        {
            return Deliver(new CinderResourcePayload<T>(argRequest, cached), argOnReady);
        }

        var load = GetLoadOperation(path)
            ?? (typeof(T) == typeof(AssetBundle) ? BeginBundle(path) : Begin(new CinderWebRequestLoadOperation<T>(argRequest, RegisterResource)));
        return Deliver(new CinderResourcePayload<T>(argRequest, load, argOnReady), argOnReady);
    }

    private TPayload Deliver<TPayload, T>(TPayload argPayload, CinderResourcePayload<T>.OnPayloadReady? argOnReady)
        where TPayload : CinderResourcePayload<T>
        where T : class
    {
        if (argPayload.IsDone)
        {
            argOnReady?.Invoke(argPayload);
        }

        Add(argPayload);
        return argPayload;
    }

    private CinderDiskEngineResource<T>? LoadBuiltInNow<T>(string argPath)
        where T : class => Adopt(new CinderDiskEngineResource<T>(argPath, BuiltInAssets.Load<T>(argPath)));

    private CinderAssetBundleResource<T>? LoadEmbeddedNow<T>(ICinderAssetBundleResourceRequest argRequest)
        where T : class
    {
        var bundle = GetCachedResource<CinderEngineAssetBundle>(argRequest.AssetBundlePath) ?? OpenBundleNow(argRequest.AssetBundlePath);
        return Adopt(new CinderAssetBundleResource<T>(argRequest.ResourcePath, bundle, bundle?.GetRaw()?.Load<T>(argRequest.EmbeddedResourcePath)));
    }

    private CinderEngineAssetBundle? OpenBundleNow(string argPath) => Adopt(new CinderEngineAssetBundle(argPath, AssetBundle.Open(argPath)));

    /// <summary>
    /// Caches what was loaded synchronously, and hands it to whoever was waiting for the same path. What found nothing
    /// is handed over too, empty, so that nobody goes on waiting for a load that can only fail.
    /// </summary>
    private TResource? Adopt<TResource>(TResource argResource)
        where TResource : class, ICinderResource
    {
        CancelLoadOperation(argResource.ResourcePath, argResource);
        if (!argResource.IsLoaded)
        {
            return null;
        }

        RegisterResource(argResource);
        return argResource;
    }

    private ICinderResourceLoadOperation BeginEmbedded<T>(ICinderAssetBundleResourceRequest argRequest)
        where T : class
    {
        var bundlePath = argRequest.AssetBundlePath;
        if (GetCachedResource<CinderEngineAssetBundle>(bundlePath) is { } bundle)
        {
            return Begin(new CinderAssetBundleResourceLoadOperation<T>(argRequest, bundle, RegisterResource));
        }

        var opening = GetLoadOperation(bundlePath) ?? BeginBundle(bundlePath);
        return Begin(new CinderAssetBundleResourceLoadOperation<T>(argRequest, opening, RegisterResource));
    }

    private ICinderResourceLoadOperation BeginBundle(string argPath) => Begin(IsURL(argPath)
        ? new CinderWebRequestLoadOperation<AssetBundle>(argPath, RegisterResource)
        : new CinderAssetBundleLoadOperation(argPath, RegisterResource));

    private ICinderResourceLoadOperation Begin(ICinderResourceLoadOperation argOperation)
    {
        // Nothing would tick a refused operation, and its payload would wait for ever.
        if (!RegisterLoadOperation(argOperation))
        {
            argOperation.Dispose();
        }

        return argOperation;
    }
}
