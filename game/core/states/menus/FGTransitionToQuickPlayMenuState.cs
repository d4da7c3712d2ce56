namespace Foxglove;

/// <summary>The way back from a quick-play puzzle.</summary>
public sealed class FGTransitionToQuickPlayMenuState : FGTransitionToMainMenuState
{
    protected override void OnBaseLoadingComplete() => UI.ShowQuickPlayMenu(false);
}
