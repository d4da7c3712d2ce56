namespace Foxglove;

/// <summary>Loads the conversation screen and its sounds. The loading screen stays up until the first conversation fades over it.</summary>
public abstract class FGTransitionToDialogState : FGLoadingState
{
    public static void UnloadStoryAssets()
    {
        UI.UnloadStoryPrefabs();
        Audio.UnloadDialogAudio();
    }

    protected override void OnLoadingScreenShown()
    {
        base.OnLoadingScreenShown();
        DoSceneCleanUp();
        FGSceneManager.Load(FGScenes.Dialog, () => UI.LoadStoryPrefabs(OnStoryPrefabsLoaded));
    }

    protected override bool ShouldDismissLoadingScreen() => false;

    protected abstract void TransitionToNextDialogState();

    private void OnStoryPrefabsLoaded()
    {
        UI.CreateStoryDialogUI();
        Audio.LoadDialogAudio(() =>
        {
            UI.HUD.SetVisible(false);
            TransitionToNextDialogState();
        });
    }
}
