namespace CinderCore;

/// <summary>An open bundle. Unloading it destroys everything that was loaded from it.</summary>
public class CinderEngineAssetBundle(string argPath, AssetBundle? argLoadedResource)
    : CinderEngineResource<AssetBundle>(argPath, argLoadedResource)
{
    protected override void DoDispose()
    {
        Resource?.Close();
        base.DoDispose();
    }
}
