using CinderCore.UI.Views;

namespace Foxglove;

/// <summary>The base of the game's states: the audio fades and the clean-up that they all share.</summary>
public abstract class FGState : State
{
    /// <summary>The state argument that holds a puzzle's configuration.</summary>
    public const string SCENE_KEY = "DetectiveMysteryScene";

    protected static FGStateMachine States => FGGM.Instance.StateMachine;

    protected static FGUIManager UI => FGUIManager.Instance;

    protected static FGAudioManager Audio => FGAudioManager.GameInstance;

    protected static FGDataManager Data => FGDataManager.Instance;

    private static float FadeDuration => UI.FadeScreen.FadeDuration;

    public virtual void FadeMusicOut(OnTweenCompletedCallback? argOnComplete = null) => Audio.TweenMasterMusicVolume(FadeDuration, 0f, argOnComplete);

    public virtual void FadeMusicIn(OnTweenCompletedCallback? argOnComplete = null)
    {
        if (Data.PlayerSettings.IsMusicEnabled)
        {
            Audio.TweenMasterMusicVolume(FadeDuration, 1f, argOnComplete);
        }
        else
        {
            argOnComplete?.Invoke(null!);
        }
    }

    public virtual void FadeBGSOut(OnTweenCompletedCallback? argOnComplete = null) => Audio.TweenMasterBGSVolume(FadeDuration, 0f, argOnComplete);

    public virtual void FadeBGSIn(OnTweenCompletedCallback? argOnComplete = null)
    {
        if (Data.PlayerSettings.AreSFXEnabled)
        {
            Audio.TweenMasterBGSVolume(FadeDuration, 1f, argOnComplete);
        }
        else
        {
            argOnComplete?.Invoke(null!);
        }
    }

    /// <summary>Undoes the fades, for whichever of sounds and music the player has switched on.</summary>
    public virtual void RestoreAudio()
    {
        if (Data.PlayerSettings.AreSFXEnabled)
        {
            Audio.SetMasterBGSVolume(1f);
        }

        if (Data.PlayerSettings.IsMusicEnabled)
        {
            Audio.SetMasterMusicVolume(1f);
        }
    }

    /// <summary>Fades the picture, the music and the sounds out together.</summary>
    protected void FadeToBlack(CinderFadeScreen.FadeScreenCB argOnBlack)
    {
        // The audio starts first so that it also ends first: a fade that outlived the callback would undo its RestoreAudio.
        FadeMusicOut();
        FadeBGSOut();
        UI.DoFadeIn(argOnBlack);
    }

    /// <summary>Ends whatever was fading out, and leaves the volumes ready for the next screen.</summary>
    protected void ResetAudio()
    {
        Audio.StopAllAudio();
        RestoreAudio();
    }

    protected virtual void DoSceneCleanUp()
    {
        UI.ClearUI();
        FGTransitionToGameState.UnloadInGameAssets();
        FGTransitionToMainMenuState.UnloadMainMenuAssets();
        FGTransitionToDialogState.UnloadStoryAssets();
    }

    protected virtual void DoDeepSceneCleanUp()
    {
        DoSceneCleanUp();
        CinderResourceManager.Instance.UnloadUnusedManagedResources();
    }
}
