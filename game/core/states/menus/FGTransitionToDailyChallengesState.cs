namespace Foxglove;

/// <summary>The way to the calendar, from a launch link or a daily puzzle.</summary>
public sealed class FGTransitionToDailyChallengesState : FGTransitionToMainMenuState
{
    // The calendar may want the very room and rig that the puzzle used.
    protected override void DoCleanupToReturnToMainMenu() => DoSceneCleanUp();
}
