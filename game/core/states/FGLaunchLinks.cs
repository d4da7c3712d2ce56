namespace Foxglove;

/// <summary>
/// Where a link of the game's own takes the player: the daily challenge's link opens its calendar. The boot state follows
/// the link that the game was launched with. One that arrives while the game runs is followed at the menus only, since a
/// puzzle in progress is never saved and a conversation, a loading screen or the results would lose their place.
/// </summary>
public static class FGLaunchLinks
{
    private static FGStateMachine States => FGGM.Instance.StateMachine;

    /// <summary>Goes where the link leads, and tells whether it led anywhere.</summary>
    public static bool Follow(string? argLink)
    {
        if (argLink != FGBootState.PROFESSORS_CHALLENGE_LINK)
        {
            return false;
        }

        CinderAnalyticsManager.Instance.LogEvent(
            FGAnalyticsManager.SPECIAL_LAUNCH_INVOKE_EVENT, FGAnalyticsManager.SPECIAL_LAUNCH_INVOKE_TYPE_VALUE, argLink);
        States.SetCurrentStateTo<FGTransitionToDailyChallengesState>();
        return true;
    }

    /// <summary>
    /// A link that reached the game while it runs. Anywhere but at the menus the player stays where they are, and so they
    /// do while a question or a notice waits for them.
    /// </summary>
    public static void OnArrived(string argLink)
    {
        if (States.GetCurrentState() is FGMainMenuState && !FGUIManager.Instance.IsViewOfTypePushed<FGPopup>())
        {
            Follow(argLink);
        }
    }
}
