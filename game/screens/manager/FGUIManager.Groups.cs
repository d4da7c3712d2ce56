/*
 * Holds the screen templates for the main menu, the game and the story, each group in a resource
 * of its own that is loaded and unloaded apart from the others. The payload is the state that the
 * rest reads: a group counts as loaded while its payload is not null. Code that needs the
 * templates themselves goes through Loaded.
 */
namespace Foxglove;

// The three groups of templates, each loaded for as long as its part of the game is on screen.
public sealed partial class FGUIManager
{
    private readonly FGHeldResource<FGMainMenuPrefabs> _mainMenuPrefabs = new(FGResourceManager.PathToMainMenuPrefabs);
    private readonly FGHeldResource<FGInGamePrefabs> _inGamePrefabs = new(FGResourceManager.PathToInGamePrefabs);
    private readonly FGHeldResource<FGStoryPrefabs> _storyPrefabs = new(FGResourceManager.PathToStoryPrefabs);

    public CinderResourcePayload<FGMainMenuPrefabs>? MainMenuPrefabs => _mainMenuPrefabs.Payload;

    public CinderResourcePayload<FGInGamePrefabs>? InGamePrefabs => _inGamePrefabs.Payload;

    public CinderResourcePayload<FGStoryPrefabs>? StoryPrefabs => _storyPrefabs.Payload;

    public void LoadMainMenuPrefabs(Action? argOnLoaded = null) => _mainMenuPrefabs.Load(argOnLoaded);

    public void LoadInGamePrefabs(Action? argOnLoaded = null) => _inGamePrefabs.Load(argOnLoaded);

    public void LoadStoryPrefabs(Action? argOnLoaded = null) => _storyPrefabs.Load(argOnLoaded);

    /// <summary>
    /// Puts in a payload that the caller already has, without going through Load; the group counts
    /// as loaded from then on.
    /// </summary>
    public void OnMainMenuPrefabsLoaded(CinderResourcePayload<FGMainMenuPrefabs> argPayload) => _mainMenuPrefabs.Payload = argPayload;

    public void OnInGamePrefabsLoaded(CinderResourcePayload<FGInGamePrefabs> argPayload) => _inGamePrefabs.Payload = argPayload;

    public void OnStoryPrefabsLoaded(CinderResourcePayload<FGStoryPrefabs> argPayload) => _storyPrefabs.Payload = argPayload;

    /// <summary>
    /// Worth asking again after any wait, as PushCalendar does once its bundles are in, because the
    /// group may have been unloaded meanwhile.
    /// </summary>
    public bool AreMainMenuPrefabsLoaded() => MainMenuPrefabs is not null;

    public bool AreInGamePrefabsLoaded() => InGamePrefabs is not null;

    public bool AreStoryPrefabsLoaded() => StoryPrefabs is not null;

    public void UnloadMainMenuPrefabs() => _mainMenuPrefabs.Unload();

    public void UnloadInGamePrefabs() => _inGamePrefabs.Unload();

    public void UnloadStoryPrefabs() => _storyPrefabs.Unload();

    /// <summary>
    /// Turns a missing group into an exception that names it, rather than a null reference further
    /// on. A payload whose raw value is null throws as well.
    /// </summary>
    private static TGroup Loaded<TGroup>(CinderResourcePayload<TGroup>? argHeld)
        where TGroup : class =>
        argHeld?.GetRaw() ?? throw new InvalidOperationException($"{typeof(TGroup).Name} has not been loaded.");
}
