/*
 * Prepares a puzzle behind the loading screen in a fixed chain: clean-up, scene, atlas, prefabs
 * and audio, room, characters. Each step starts from the callback of the one before, except that
 * prefabs and audio load side by side and OnSetLoaded waits for both. The chain ends by entering
 * FGGameState with the same configuration. A puzzle that can't be set up goes to
 * FGGameState.Abandon instead, while a missing atlas quits the game.
 */
namespace Foxglove;

/// <summary>Loads and dresses the puzzle screen. The loading screen stays up into <see cref="FGGameState"/>, which dismisses it.</summary>
public sealed class FGTransitionToGameState : FGLoadingState
{
    private FGCodeBreakerScene? _config;
    private bool _prefabsLoaded;
    private bool _audioLoaded;

    public static void UnloadInGameAssets()
    {
        UI.UnloadInGamePrefabs();
        Audio.UnloadInGameAudio();
        Audio.UnloadDialogAudio();
    }

    public override void Enter(Dictionary<string, object>? argArguments)
    {
        // Stored before the base call, which sets off the chain that ends in LoadRoom, where the
        // configuration is read.
        _config = argArguments?.GetValueOrDefault(SCENE_KEY) as FGCodeBreakerScene;
        base.Enter(argArguments);
    }

    protected override void OnLoadingScreenShown()
    {
        base.OnLoadingScreenShown();
        DoSceneCleanUp();
        FGSceneManager.Load(FGScenes.Game, () => FGAtlasManager.GameInstance.LoadGameAtlas(OnAtlasLoaded));
    }

    /// <summary>
    /// Under the base rule the loading screen would go once its timer of 0.75 to 1.25 seconds ran
    /// out, even with the room still loading.
    /// </summary>
    protected override bool ShouldDismissLoadingScreen() => false;

    protected override void DoSceneCleanUp()
    {
        base.DoSceneCleanUp();
        FGAtlasManager.GameInstance.UnloadNonGameAtlases();
    }

    private static void DressScreen(FGCodeBreakerScene argConfig, AssetBundle? argRoom)
    {
        UI.ClearUI();
        if (UI.CreateCodeBreakerGameUI() is not { } screen)
        {
            FGGameState.Abandon(argConfig, "its screen could not be made");
            return;
        }

        // A scenario from earlier story play may still be held while another type of puzzle loads,
        // so only story mode passes it on.
        var scene = argConfig.GameType == FGGameType.StoryMode ? Data.LastLoadedScenario : null;
        screen.SetCharacterSceneBG(FGSceneLoaderHelper.GetLocationBackgroundFromBundle(argRoom, argConfig.Location, scene));
        screen.SetSubmittedSolutionBackground(FGSceneLoaderHelper.GetLocationPatternFromBundle(argRoom));
        var left = FGCharacterLoaderHelper.LoadCharacterBundle(argConfig.LeftCharacter, rig => screen.SetLeftCharacter(argConfig.LeftCharacter, rig.Fetch()));
        var right = FGCharacterLoaderHelper.LoadCharacterBundle(argConfig.RightCharacter, rig => screen.SetRightCharacter(argConfig.RightCharacter, rig.Fetch()));

        // The detective opens the puzzle and deliberates on it even when he is not in the room.
        var isZadPresent = FGCharacters.Zad == argConfig.LeftCharacter || FGCharacters.Zad == argConfig.RightCharacter;
        // If Zad is already the left or right character, his bundle is requested there and this
        // stays null, so he isn't loaded twice.
        var detective = isZadPresent ? null : FGCharacterLoaderHelper.LoadCharacterBundle(FGCharacters.Zad, rig => rig.Fetch());
        new CinderBatchProcess(_ => StartPuzzle(argConfig), left, right, detective).DoStart();
    }

    private static void StartPuzzle(FGCodeBreakerScene argConfig)
    {
        // This waits until the new room and characters have been fetched, so that assets they
        // share with the last screen aren't dropped and loaded again.
        CinderResourceManager.Instance.UnloadUnusedManagedResources();
        States.SetCurrentStateTo<FGGameState>(new() { [SCENE_KEY] = argConfig });
    }

    private void OnAtlasLoaded(bool argWasLoaded)
    {
        if (argWasLoaded)
        {
            UI.LoadInGamePrefabs(() => OnSetLoaded(ref _prefabsLoaded));
            Audio.LoadInGameAudio(() => OnSetLoaded(ref _audioLoaded));
        }
        else
        {
            FGInstallation.QuitForMissingContent("Game Atlas not loaded!");
        }
    }

    private void OnSetLoaded(ref bool argIsLoaded)
    {
        // The two loads may finish in either order. If the prefabs come first, the audio flag is
        // still false and nothing happens; the audio's callback then finds both set and loads the
        // room.
        argIsLoaded = true;
        if (_prefabsLoaded && _audioLoaded)
        {
            LoadRoom();
        }
    }

    private void LoadRoom()
    {
        // The pattern rejects a null configuration as well as a location outside 0 to
        // TotalPlayable - 1, so a location equal to TotalPlayable is abandoned and ends as a
        // cancelled game.
        if (_config is { Location: >= 0 and < FGLocations.TotalPlayable } config)
        {
            FGSceneLoaderHelper.LoadLocationAssetBundle(config.Location, room => DressScreen(config, room.Fetch()), true);
        }
        else
        {
            FGGameState.Abandon(_config, "it is not a code-breaking puzzle in one of the rooms");
        }
    }
}
