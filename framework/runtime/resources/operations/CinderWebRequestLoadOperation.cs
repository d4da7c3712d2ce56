namespace CinderCore;

/// <summary>Downloads a texture, a bundle, an Ogg Vorbis clip or a text; for any other type, the bytes.</summary>
public class CinderWebRequestLoadOperation<ResourceType> : CinderEngineAsyncLoadOperation<ResourceType, WebRequest>
    where ResourceType : class
{
    public CinderWebRequestLoadOperation(string argAddress, OnResourceLoadComplete? argOnComplete)
        : base(argAddress, null, argOnComplete) => AsyncLoadObject = Send(argAddress);

    public CinderWebRequestLoadOperation(ICinderResourceRequest argRequest, OnResourceLoadComplete? argOnComplete)
        : this(argRequest.ResourcePath, argOnComplete)
    {
    }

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

    private static WebRequest Send(string argAddress) =>
        Wants<Texture>() ? WebRequest.GetTexture(argAddress)
        : Wants<AssetBundle>() ? WebRequest.GetBundle(argAddress)
        : Wants<AudioClip>() ? WebRequest.GetAudioClip(argAddress)
        : WebRequest.Get(argAddress);
}
