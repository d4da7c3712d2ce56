namespace Foxglove;

/// <summary>The way to the puzzle screen.</summary>
public sealed class FGTransitionToGameState : FGLoadingState
{
    public static void UnloadInGameAssets()
    {
        UI.UnloadInGamePrefabs();
        Audio.UnloadInGameAudio();
        Audio.UnloadDialogAudio();
    }

    protected override void OnLoadingScreenShown() => Data.OnGameEnded(null);
}
