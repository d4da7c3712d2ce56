namespace CinderCore;

/// <summary>Downloads a texture, a bundle, a clip or a text; for any other type, the bytes.</summary>
public class CinderWebRequestLoadOperation<ResourceType> : CinderEngineAsyncLoadOperation<ResourceType, WebRequest>
    where ResourceType : class
{
    public CinderWebRequestLoadOperation(string argBundleAddress, OnResourceLoadComplete? argOnComplete)
        : base(argBundleAddress, null, argOnComplete) => AsyncLoadObject = WebRequest.GetBundle(argBundleAddress);

    public CinderWebRequestLoadOperation(ICinderResourceRequest argRequest, OnResourceLoadComplete? argOnComplete)
        : base(argRequest.ResourcePath, null, argOnComplete) => AsyncLoadObject = Send(argRequest);

    protected override ICinderResource? CreateResource(WebRequest argRequest) => argRequest switch
    {
        { Error: { Length: > 0 } error } => Fail("Error in Web Request load operation for [{0}]!\n{1}", error),
        { Asset: AssetBundle bundle } => new CinderEngineAssetBundle(ResourcePath, bundle),
        { Asset: ResourceType asset } => new CinderRuntimeEngineResource<ResourceType>(ResourcePath, asset),
        _ when Wants<string>() => new CinderResource<string>(ResourcePath, argRequest.Text),
        _ => new CinderResource<byte[]>(ResourcePath, argRequest.Bytes),
    };

    protected override void CleanupResources()
    {
        AsyncLoadObject?.Dispose();
        base.CleanupResources();
    }

    private static bool Wants<T>() => typeof(ResourceType) == typeof(T);

    private WebRequest Send(ICinderResourceRequest argRequest) =>
        Wants<Texture>() ? WebRequest.GetTexture(ResourcePath, argRequest is ICinderImageRequest { ReadWriteEnabled: true })
        : Wants<AssetBundle>() ? WebRequest.GetBundle(ResourcePath)
        : Wants<AudioClip>() ? WebRequest.GetAudioClip(ResourcePath, (argRequest as ICinderAudioClipRequest)?.ClipType ?? AudioEncoding.OggVorbis)
        : WebRequest.Get(ResourcePath);
}
