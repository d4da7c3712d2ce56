/*
 * Wires the main menu's buttons to the screens they open, starts the menu music and sets a timer
 * for the notifications, relying on FGTransitionToMainMenuState to have created the menu and
 * loaded its audio before it switches here.
 */
namespace Foxglove;

/// <summary>The state behind the main menu and every screen over it, until one of them starts a puzzle or a scenario.</summary>
public sealed class FGMainMenuState : FGState
{
    private const float SECONDS_BEFORE_RESCHEDULING = 2f;

    public override void Enter(Dictionary<string, object>? argArguments)
    {
        base.Enter(argArguments);
        UI.HUD.SetVisible(true);

        var menu = UI.MainMenu!;
        menu.SetOnStoryModeButtonClicked(OnStoryModeButtonClicked);
        menu.SetOnQuickPlayModeButtonClicked(OnQuickPlayModeButtonClicked);
        menu.SetOnProfessorsChallengeButtonClicked(OnProfessorsChallengeClicked);

        Audio.LoopMusic(Audio.MainMenuAudio?.GetRaw()?.MainMenuBGM);
        new CinderCountdownTimer(SECONDS_BEFORE_RESCHEDULING, 1, true, (_, _) => CinderNotificationManager.Instance.CancelAndRescheduleNotifcations())
            .DoStart();
        FGAndroidUtils.InstallStickers();
    }

    private static void OnStoryModeButtonClicked() => UI.ShowStoryModeMenu(true);

    private static void OnQuickPlayModeButtonClicked() => UI.ShowQuickPlayMenu(true);

    private static void OnProfessorsChallengeClicked() => UI.ShowProfessorsChallengeMenu(OnProfessorsChallengeMenuCreated, true);

    /// <summary>
    /// A null calendar passes through without a call to Init, so the menu state simply carries on
    /// as it was.
    /// </summary>
    private static void OnProfessorsChallengeMenuCreated(FGProfessorsChallengeUI? argCalendar) => argCalendar?.Init();
}
