namespace Foxglove;

// The steps that the operations of all screens share.
public sealed partial class FGUIManager
{
    private readonly List<uint> _loadingOperations = [];

    /// <summary>Makes a view under the popup root and pushes it. While a transition is running nothing is made.</summary>
    public TView? InstantiateAndPushPopup<TView>(
        Template<TView> argTemplate,
        CinderUIStack.OnViewPresented? argOnPresented = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null)
        where TView : Component, ICinderPresentableUI =>
        InstantiateAndPushView(argTemplate, PopupRoot, argOnPresented, argShouldAnimate, argOverrideTweener);

    /// <summary>Pushes a blank popup, for the caller to fill in.</summary>
    public FGPopup? CreateAndShowPopup() => InstantiateAndPushPopup(_popupPrefab);

    /// <summary>Pushes a blank popup over the loading indicator, to stand in for a page outside the game.</summary>
    public FGPopup? CreateAndShowPagePopup() => InstantiateAndPushView(_popupPrefab, PageRoot);

    private static Template<TView> TemplateAt<TView>(string argPath)
        where TView : Component =>
        BuiltInAssets.Load<Template<TView>>(argPath) ?? throw new InvalidOperationException($"There is no template at {argPath}.");

    /// <summary>A kept screen counts as missing once it has been destroyed.</summary>
    private static TView? Kept<TView>(TView? argView)
        where TView : Component =>
        argView.Exists() ? argView : null;

    private static void LoadBundle(string argBundle, CinderResourcePayload<AssetBundle>.OnPayloadReady argOnReady)
    {
        var path = CinderResourceManager.GetPathForStreamingAssetBundles(argBundle);
        var request = new CinderStandaloneResourceRequest(path, ResourceLocation.External, ResourceLoadStyle.Async);
        CinderResourceManager.Instance.LoadResourceFromExternal(request, argOnReady);
    }

    /// <summary>Opens a screen of which there is only ever one: the one on the stack, or else a new one.</summary>
    private TView? ShowSingle<TView>(Func<TView?> argPush)
        where TView : class, ICinderPresentableUI =>
        MainStack.CanPushView() ? GetPushedViewOfType<TView>() ?? argPush() : null;

    /// <summary>
    /// Loads a screen's pictures, with input blocked, and offers them to its push even if they failed to load. The stack may
    /// be busy or cleared by then: if no screen comes of it the load is released, and the caller hears of it either way.
    /// </summary>
    private void LoadAndPush<TAsset, TView>(
        Action<CinderResourcePayload<TAsset>.OnPayloadReady> argLoad,
        Func<CinderResourcePayload<TAsset>, TView?> argPush,
        Action<TView?>? argOnDone = null,
        Action<CinderResourcePayload<TAsset>>? argRelease = null)
        where TAsset : class
        where TView : class, ICinderPresentableUI
    {
        var operation = BeginLoading();
        argLoad(payload =>
        {
            var isStillWanted = EndLoading(operation);
            var view = isStillWanted && MainStack.CanPushView() ? argPush(payload) : null;
            if (view is null)
            {
                (argRelease ?? (unused => CinderResourceManager.Instance.ForceDisposePayload(unused)))(payload);
            }

            argOnDone?.Invoke(view);
        });
    }

    private uint BeginLoading()
    {
        _loadingOperations.Add(LoadingIndicator.StartLoadingOperation());
        return _loadingOperations[^1];
    }

    /// <summary>False for a load that was abandoned.</summary>
    private bool EndLoading(uint argOperation)
    {
        LoadingIndicator.StopLoadingOperation(argOperation);
        return _loadingOperations.Remove(argOperation);
    }

    private void AbandonLoads()
    {
        _loadingOperations.ForEach(LoadingIndicator.StopLoadingOperation);
        _loadingOperations.Clear();
    }
}
