namespace Foxglove;

/// <summary>The way back to the story's book.</summary>
public sealed class FGTransitionToStoryModeMenuState : FGTransitionToMainMenuState
{
    protected override void OnBaseLoadingComplete() => UI.ShowStoryModeMenu(false);
}
