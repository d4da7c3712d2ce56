using System.Diagnostics.CodeAnalysis;

namespace CinderCore;

/// <summary>
/// Loads, caches and unloads assets. A load gives its payload at once and calls back when that is ready, which for a
/// cached or synchronous load is before the call returns. A load that fails gives a ready payload with nothing in it.
/// </summary>
public interface ICinderResourceManager : ICinderAwaitableManager<CinderResourcePayloadHandler, ICinderResourcePayload>
{
    [return: NotNullIfNotNull(nameof(argRequest))]
    CinderResourcePayload<T>? LoadFromEngineResources<T>(
        ICinderResourceRequest? argRequest, CinderResourcePayload<T>.OnPayloadReady? argOnReady = null)
        where T : class;

    [return: NotNullIfNotNull(nameof(argRequest))]
    CinderEmbeddedAssetBundleResourcePayload<T>? LoadResourceFromAssetBundle<T>(
        ICinderAssetBundleResourceRequest? argRequest, CinderResourcePayload<T>.OnPayloadReady? argOnReady = null)
        where T : class;

    /// <summary>Opens a bundle file, or downloads anything else. It is always asynchronous.</summary>
    [return: NotNullIfNotNull(nameof(argRequest))]
    CinderResourcePayload<T>? LoadResourceFromExternal<T>(
        ICinderResourceRequest? argRequest, CinderResourcePayload<T>.OnPayloadReady? argOnReady = null)
        where T : class;

    void RegisterResource(ICinderResource? argResourceToRegister);

    ICinderResource? GetCachedResource(string argResourcePath);

    T? GetCachedResource<T>(string argResourcePath)
        where T : class, ICinderResource;

    bool ContainsCachedResource(string argResourcePath);

    void UnloadUnusedManagedResources();

    void UnloadUnusedManagedResources<T>()
        where T : ICinderResource;

    void UnloadAllManagedResources(bool argDoSystemGC = true);

    /// <summary>Disposes a payload and, unless told otherwise, unloads its resource if nobody else refers to it.</summary>
    void ForceDisposePayload(
        ICinderResourcePayload? argPayload,
        bool argDisposeResourceIfRefCountZero = true,
        bool argForceDisposeResource = false,
        bool argDoSystemGC = false);

    void ForceDisposeResource(ICinderResource? argResourceToUnload, bool argDoSystemGC = false);

    void CancelAllLoadOperations(bool argDoSystemGC = true);

    void CancelLoadOperation(string argResourcePath);
}
