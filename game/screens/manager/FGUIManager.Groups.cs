namespace Foxglove;

// The three groups of templates, each loaded for as long as its part of the game is on screen.
public sealed partial class FGUIManager
{
    public CinderResourcePayload<FGMainMenuPrefabs>? MainMenuPrefabs { get; private set; }

    public CinderResourcePayload<FGInGamePrefabs>? InGamePrefabs { get; private set; }

    public CinderResourcePayload<FGStoryPrefabs>? StoryPrefabs { get; private set; }

    public void LoadMainMenuPrefabs(Action? argOnLoaded = null) =>
        LoadGroup(MainMenuPrefabs, FGResourceManager.PathToMainMenuPrefabs, OnMainMenuPrefabsLoaded, argOnLoaded);

    public void LoadInGamePrefabs(Action? argOnLoaded = null) =>
        LoadGroup(InGamePrefabs, FGResourceManager.PathToInGamePrefabs, OnInGamePrefabsLoaded, argOnLoaded);

    public void LoadStoryPrefabs(Action? argOnLoaded = null) =>
        LoadGroup(StoryPrefabs, FGResourceManager.PathToStoryPrefabs, OnStoryPrefabsLoaded, argOnLoaded);

    public void OnMainMenuPrefabsLoaded(CinderResourcePayload<FGMainMenuPrefabs> argPayload) => MainMenuPrefabs = argPayload;

    public void OnInGamePrefabsLoaded(CinderResourcePayload<FGInGamePrefabs> argPayload) => InGamePrefabs = argPayload;

    public void OnStoryPrefabsLoaded(CinderResourcePayload<FGStoryPrefabs> argPayload) => StoryPrefabs = argPayload;

    public bool AreMainMenuPrefabsLoaded() => MainMenuPrefabs is not null;

    public bool AreInGamePrefabsLoaded() => InGamePrefabs is not null;

    public bool AreStoryPrefabsLoaded() => StoryPrefabs is not null;

    public void UnloadMainMenuPrefabs() => MainMenuPrefabs = Release(MainMenuPrefabs);

    public void UnloadInGamePrefabs() => InGamePrefabs = Release(InGamePrefabs);

    public void UnloadStoryPrefabs() => StoryPrefabs = Release(StoryPrefabs);

    private static void LoadGroup<TGroup>(
        CinderResourcePayload<TGroup>? argHeld, string argPath, Action<CinderResourcePayload<TGroup>> argHold, Action? argOnLoaded)
        where TGroup : class
    {
        if (argHeld is not null)
        {
            argOnLoaded?.Invoke();
            return;
        }

        CinderResourceManager.Instance.LoadFromEngineResources<TGroup>(new CinderEngineResourceRequest(argPath, ResourceLoadStyle.Async), payload =>
        {
            argHold(payload);
            argOnLoaded?.Invoke();
        });
    }

    private static CinderResourcePayload<TGroup>? Release<TGroup>(CinderResourcePayload<TGroup>? argHeld)
        where TGroup : class
    {
        if (argHeld is not null)
        {
            CinderResourceManager.Instance.ForceDisposePayload(argHeld);
        }

        return null;
    }

    private static TGroup Loaded<TGroup>(CinderResourcePayload<TGroup>? argHeld)
        where TGroup : class =>
        argHeld?.GetRaw() ?? throw new InvalidOperationException($"{typeof(TGroup).Name} has not been loaded.");
}
