/*
 * Plays clips and manages four clip sets, each behind an FGHeldResource that loads it by path in
 * the background. RegisterAssets has to run before the first load, because it ties those paths to
 * the factories that make the sets. A set's payload is null before its load has finished and after
 * its unload. PlaySound and LoopMusic accept a null clip, so a caller can pass one from a set that
 * may be absent.
 */
namespace Foxglove;

/// <summary>The game's audio manager. It always holds the interface's sounds, and each other set only while it is needed.</summary>
public sealed class FGAudioManager : CinderTypedAudioManager<FGAudioManager, FGAudioCategory>
{
    private const int FOR_EVER = -1;

    private readonly FGHeldResource<FGMainMenuAudioClips> _mainMenu = new(FGResourceManager.PathToMainMenuAudio);
    private readonly FGHeldResource<FGInGameAudioClips> _inGame = new(FGResourceManager.PathToInGameAudio);
    private readonly FGHeldResource<FGDialogAudioClips> _dialog = new(FGResourceManager.PathToDialogAudio);
    private readonly FGHeldResource<FGProfessorsChallengeAudioClips> _challenge = new(FGResourceManager.PathToProfessorsChallengeAudio);

    /// <summary>
    /// Has to be given in the object initializer, as the boot scene does. It has no held resource,
    /// so neither the unload methods nor the overridden part of DoReset touch it.
    /// </summary>
    public required FGGeneralAudioClips GeneralAudioClips { get; init; }

    public CinderResourcePayload<FGMainMenuAudioClips>? MainMenuAudio => _mainMenu.Payload;

    public CinderResourcePayload<FGInGameAudioClips>? InGameAudio => _inGame.Payload;

    public CinderResourcePayload<FGDialogAudioClips>? DialogAudio => _dialog.Payload;

    public CinderResourcePayload<FGProfessorsChallengeAudioClips>? ProfessorsChallengeAudio => _challenge.Payload;

    /// <summary>The puzzle's clips, while they are held.</summary>
    public FGInGameAudioClips? InGameClips => InGameAudio?.GetRaw();

    /// <summary>The calendar's clips, while they are held.</summary>
    public FGProfessorsChallengeAudioClips? ProfessorsChallengeClips => ProfessorsChallengeAudio?.GetRaw();

    /// <summary>
    /// Read afresh for each fade, so that sound and picture take equally long. FGUIManager must
    /// exist by then.
    /// </summary>
    private static float FadeDuration => FGUIManager.Instance.FadeScreen.FadeDuration;

    /// <summary>Plays a sound once. No clip is silence.</summary>
    public void PlaySound(FGAudioCategory argCategory, AudioClip? argClip, float argVolume = 1)
    {
        if (argClip is not null)
        {
            PlayBGS(argCategory, argClip, argVolume);
        }
    }

    /// <summary>Replaces the music with a loop of the clip. No clip is silence.</summary>
    public void LoopMusic(AudioClip? argClip)
    {
        // Stops before looking at the clip, which is why a null clip ends the current music
        // instead of leaving it on.
        StopMusic();
        if (argClip is not null)
        {
            PlayMusic(argClip, FOR_EVER, null);
        }
    }

    /// <summary>
    /// If the set is already held, the callback runs before this method returns; otherwise it runs
    /// when the load has finished. The load that was started is not passed on, so the callback is
    /// the only sign that the clips are ready.
    /// </summary>
    public void LoadMainMenuAudio(Action? argOnAudioLoaded) => _mainMenu.Load(argOnAudioLoaded);

    public void LoadInGameAudio(Action? argOnAudioLoaded) => _inGame.Load(argOnAudioLoaded);

    public void LoadDialogAudio(Action? argOnAudioLoaded) => _dialog.Load(argOnAudioLoaded);

    /// <summary>Returns what to wait for, or null when the set is already held.</summary>
    public CinderResourcePayload<FGProfessorsChallengeAudioClips>? LoadProfessorsChallengeAudio(Action? argOnAudioLoaded) =>
        _challenge.Load(argOnAudioLoaded);

    /// <summary>
    /// Does nothing when the set is not held. Otherwise the payload is disposed of by force and
    /// forgotten, so the next load starts anew.
    /// </summary>
    public void UnloadMainMenuAudio() => _mainMenu.Unload();

    public void UnloadInGameAudio() => _inGame.Unload();

    public void UnloadDialogAudio() => _dialog.Unload();

    public void UnloadProfessorsChallengeAudio() => _challenge.Unload();

    public void FadeAllAudioOut(OnTweenCompletedCallback? argOnComplete) => FadeAllAudioOut(FadeDuration, argOnComplete);

    public void FadeAllAudioIn(OnTweenCompletedCallback? argOnComplete) => FadeAllAudioIn(FadeDuration, argOnComplete);

    public override void DoReset()
    {
        base.DoReset();
        // Each unload passes over a set that is not held, so a reset works whichever sets are
        // loaded, and the order of these four does not matter.
        UnloadInGameAudio();
        UnloadMainMenuAudio();
        UnloadDialogAudio();
        UnloadProfessorsChallengeAudio();
    }

    internal static void RegisterAssets()
    {
        // Hands over a factory, not a finished set. The path must be the one given to the matching
        // held resource above, or its load would ask for something that was never registered.
        BuiltInAssets.Register(FGResourceManager.PathToMainMenuAudio, () => new FGMainMenuAudioClips());
        BuiltInAssets.Register(FGResourceManager.PathToInGameAudio, () => new FGInGameAudioClips());
        BuiltInAssets.Register(FGResourceManager.PathToDialogAudio, () => new FGDialogAudioClips());
        BuiltInAssets.Register(FGResourceManager.PathToProfessorsChallengeAudio, () => new FGProfessorsChallengeAudioClips());
    }
}
