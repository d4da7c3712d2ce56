namespace Foxglove;

public sealed partial class FGUIManager
{
    /// <summary>
    /// Loads the calendar machine, its room, its host and its sounds, and pushes it. The action is given the calendar to
    /// initialise, or null if none could be made. While a transition is running nothing happens at all.
    /// </summary>
    public void ShowProfessorsChallengeMenu(Action<FGProfessorsChallengeUI?>? argOnDone, bool argShouldAnimate)
    {
        if (!MainStack.CanPushView())
        {
            return;
        }

        var operation = BeginLoading();
        FGAtlasManager.GameInstance.LoadProfessorsChallengeAtlas(wasLoaded =>
        {
            if (!wasLoaded)
            {
                Finish(null);
                return;
            }

            var room = FGSceneLoaderHelper.LoadLocationAssetBundle(FGLocations.Lab, null, argSaveAsLast: true);
            var host = FGCharacterLoaderHelper.LoadCharacterBundle(FGCharacters.Hugh, null)!;
            var sounds = FGAudioManager.Instance.LoadProfessorsChallengeAudio(null);
            new CinderBatchProcess(_ => Finish(PushCalendar(room, host, argShouldAnimate)), room, host, sounds).DoStart();
        });

        void Finish(FGProfessorsChallengeUI? argCalendar)
        {
            EndLoading(operation);
            argOnDone?.Invoke(argCalendar);
        }
    }

    private FGProfessorsChallengeUI? PushCalendar(CinderResourcePayload<AssetBundle> argRoom, CinderResourcePayload<Template> argHost, bool argShouldAnimate)
    {
        // The room's payload is ours, and came with a reference. The rig's is shared, so we take one.
        var background = FGSceneLoaderHelper.GetLocationBackgroundFromBundle(argRoom.GetRaw(), FGLocations.Lab);
        var rig = argHost.Fetch();
        if (!MainStack.CanPushView() || !AreMainMenuPrefabsLoaded())
        {
            Release();
            return null;
        }

        var calendar = InstantiateView(MenuTemplates.ProfessorsChallengePrefab);
        calendar.SetBackground(background);
        calendar.SetCharacter(rig);
        calendar.SetOnDismissedCallback(Release);
        PushView(calendar, null, argShouldAnimate, argShouldAnimate ? calendar.DoIntroAnimation() : null);
        return calendar;

        void Release()
        {
            argRoom.Return(true);
            argHost.Return(true);
            FGAudioManager.Instance.UnloadProfessorsChallengeAudio();
        }
    }
}
