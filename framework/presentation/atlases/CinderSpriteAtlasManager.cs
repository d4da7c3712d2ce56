namespace CinderCore;

/// <summary>
/// Loads sprite atlases from their bundles and keeps them by tag. It hands them to the engine when a late-bound
/// sprite asks, and announces every new one to the late-bound graphics.
/// </summary>
public partial class CinderSpriteAtlasManager : CinderMonoManager<ICinderSpriteAtlasManager, CinderSpriteAtlasManager>, ICinderSpriteAtlasManager
{
    public const string ATLAS_FOLDER = "atlases";

    private readonly Dictionary<string, List<Action<SpriteAtlas>>> _pendingAtlasRequests = [];
    private readonly Dictionary<string, CinderSpriteAtlasWrapper> _registeredSpriteAtlases = [];

    public CinderEvent<string, CinderSpriteAtlasWrapper> OnAtlasRegistered { get; set; } = new();

    public CinderSpriteAtlasWrapper? LastRegisteredAtlas { get; private set; }

    public virtual string GetPathToAssetBundleAtlas(string argBundleName) =>
        CinderResourceManager.GetPathForStreamingAssetBundles(Path.Combine(ATLAS_FOLDER, argBundleName));

    /// <summary>When false, late-bound graphics do nothing, and their sprites are to be set directly.</summary>
    public virtual bool AreLateBindAtlasesEnabled() => true;

    /// <summary>Loads an atlas and registers it under its name. One that is already registered is reported at once.</summary>
    public void LoadAssetBundleAtlas(
        OnAssetBundleAtlasLoad? argOnCompleted,
        string argAtlasBundleName,
        string argAtlasResourceName,
        ResourceLoadStyle argStyle = ResourceLoadStyle.Async)
    {
        if (ContainsKey(argAtlasResourceName))
        {
            argOnCompleted?.Invoke(true);
            return;
        }

        var request = new CinderAssetBundleResourceRequest(GetPathToAssetBundleAtlas(argAtlasBundleName), argAtlasResourceName, argStyle);
        var wasReadyAtOnce = true;
        CinderResourceManager.Instance.LoadResourceFromAssetBundle<SpriteAtlas>(request, payload =>
        {
            var isLoaded = Register((CinderEmbeddedAssetBundleResourcePayload<SpriteAtlas>)payload, wasReadyAtOnce);
            argOnCompleted?.Invoke(isLoaded);
        });
        wasReadyAtOnce = false;
    }

    /// <summary>Drops the engine's waiting requests unanswered.</summary>
    public void ClearPendingCallbacks() => _pendingAtlasRequests.Clear();

    public void ClearAll(bool argUnloadAssetBundles = true)
    {
        Clear(argUnloadAssetBundles);
        ClearPendingCallbacks();
    }

    public override void DoReset()
    {
        ClearAll();
        OnAtlasRegistered.Clear();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SpriteAtlas.Requested += OnSpriteAtlasRequested;
    }

    protected virtual void OnSpriteAtlasRequested(string argTag, Action<SpriteAtlas> argAnswer)
    {
        if (ContainsKey(argTag))
        {
            argAnswer(_registeredSpriteAtlases[argTag].Atlas!);
        }
        else if (!_pendingAtlasRequests.TryAdd(argTag, [argAnswer]))
        {
            _pendingAtlasRequests[argTag].Add(argAnswer);
        }
    }

    private bool Register(CinderEmbeddedAssetBundleResourcePayload<SpriteAtlas> argPayload, bool argHoldsReference)
    {
        if (argPayload.GetRaw() is not { IsAlive: true } atlas)
        {
            return false;
        }

        // An overlapping load may have registered this very atlas already.
        if (this[atlas.Name]?.Atlas != atlas)
        {
            Add(atlas.Name, new CinderSpriteAtlasWrapper(argPayload));
        }

        if (this[atlas.Name]?.AtlasPayload != argPayload)
        {
            argPayload.Dispose();
        }
        else if (argHoldsReference)
        {
            // The wrapper's reference must be the only one, or removing it would leave the bundle open.
            argPayload.Return(false);
        }

        return true;
    }

    private void AnswerPendingRequests(string argTag, CinderSpriteAtlasWrapper argWrapper)
    {
        if (argWrapper.Atlas is not { } atlas || !_pendingAtlasRequests.Remove(argTag, out var answers))
        {
            return;
        }

        foreach (var answer in answers)
        {
            DelegateExtensions.InvokeOrLog(() => answer(atlas));
        }
    }
}
