namespace Foxglove;

/// <summary>A built-in asset that is loaded in the background when first wanted, and held until it is unloaded.</summary>
public sealed class FGHeldResource<TAsset>(string argPath)
    where TAsset : Asset
{
    /// <summary>Null until the load has finished.</summary>
    public CinderResourcePayload<TAsset>? Payload { get; set; }

    /// <summary>Calls back once the asset is held. Returns the load that it started, or null when none was needed.</summary>
    public CinderResourcePayload<TAsset>? Load(Action? argOnLoaded)
    {
        if (Payload is not null)
        {
            argOnLoaded?.Invoke();
            return null;
        }

        return CinderResourceManager.Instance.LoadFromEngineResources<TAsset>(new CinderEngineResourceRequest(argPath, ResourceLoadStyle.Async), loaded =>
        {
            Payload = loaded;
            argOnLoaded?.Invoke();
        });
    }

    public void Unload()
    {
        if (Payload is not null)
        {
            CinderResourceManager.Instance.ForceDisposePayload(Payload);
            Payload = null;
        }
    }
}
