namespace Foxglove;

/// <summary>The way to the calendar, from a launch link or a daily puzzle. If it can't be made, the main menu is left showing.</summary>
public sealed class FGTransitionToDailyChallengesState : FGTransitionToMainMenuState
{
    private bool _dailyChallengesLoaded;

    public override bool IsLoaded => _dailyChallengesLoaded && base.IsLoaded;

    // The calendar may want the very room and rig that the puzzle used, so what is unused goes only afterwards.
    protected override void DoCleanupToReturnToMainMenu() => DoSceneCleanUp();

    protected override void OnBaseLoadingComplete() => UI.ShowProfessorsChallengeMenu(OnCalendarCreated, false);

    private void OnCalendarCreated(FGProfessorsChallengeUI? argCalendar)
    {
        argCalendar?.Init();
        _dailyChallengesLoaded = true;
        CinderResourceManager.Instance.UnloadUnusedManagedResources();
    }
}
