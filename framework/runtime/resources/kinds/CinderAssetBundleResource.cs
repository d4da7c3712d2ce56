namespace CinderCore;

/// <summary>An asset from a bundle. Each reference to it is one to the bundle too, and its object goes only with the bundle.</summary>
public class CinderAssetBundleResource<ResourceType>(
    string argPath, CinderEngineAssetBundle? argSourceBundle, ResourceType? argLoadedResource)
    : CinderEngineResource<ResourceType>(argPath, argLoadedResource)
    where ResourceType : class
{
    private CinderEngineAssetBundle? _sourceBundle = argSourceBundle;

    public override bool Return(bool argUnloadIfZeroRef) => ReturnResource(argUnloadIfZeroRef, false);

    /// <summary>Gives a reference back, and says whether the object is now gone. Only the second flag can make it so.</summary>
    public bool ReturnResource(bool argUnloadIfZeroRef, bool argUnloadAssetBundleIfZeroRef)
    {
        DoDecrementReferenceCount();
        if (argUnloadAssetBundleIfZeroRef && _sourceBundle is { ReferenceCount: 0 })
        {
            _sourceBundle.Dispose();
        }

        return LiveAsset is null;
    }

    protected override void DoIncrementReferenceCount()
    {
        base.DoIncrementReferenceCount();
        _sourceBundle?.IncrementReferenceCount();
    }

    protected override void DoDecrementReferenceCount()
    {
        // A surplus return must not take away a reference that another asset holds on the bundle.
        if (ReferenceCount > 0)
        {
            base.DoDecrementReferenceCount();
            _sourceBundle?.DecrementReferenceCount();
        }
    }

    protected override void DoDispose()
    {
        while (ReferenceCount > 0)
        {
            DoDecrementReferenceCount();
        }

        _sourceBundle = null;
        base.DoDispose();
    }
}
