namespace CinderCore;

/// <summary>
/// The audio service: one music channel and any number of sound categories, played on pooled sources. Volumes and
/// pitches multiply: a sound's own, its category's, and the master's. Fades are linear and count game time.
/// </summary>
public abstract partial class CinderAudioManager<ManagerType> : CinderMonoManager<ICinderAudioManager, ManagerType>, ICinderAudioManager
    where ManagerType : CinderAudioManager<ManagerType>
{
    private readonly Pool<AudioSource> _audioSourcePool;

    protected CinderAudioManager() =>
        _audioSourcePool = new Pool<AudioSource>(() => SceneObject.Add<AudioSource>(), source => source.Destroy(), null, source => source.Clip = null);

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        UpdateMusic(argDeltaTime);

        // A completion callback may start a sound in a new category, which lengthens the list.
        for (var i = 0; i < _activeBGS.Count; i++)
        {
            _activeBGS[i].DoUpdate(argDeltaTime);
        }

        AudioFades.Tick(ref _masterBGSPitchTweener, argDeltaTime);
        AudioFades.Tick(ref _masterBGSVolumeTweener, argDeltaTime);
        AudioFades.Tick(ref _masterMusicPitchTweener, argDeltaTime);
        AudioFades.Tick(ref _masterMusicVolumeTweener, argDeltaTime);
    }

    public override void DoReset()
    {
        StopAllAudio();
        _activeBGS.ForEach(category => category.Dispose());
        _activeBGS.Clear();
        _activeBGSDict.Clear();
        _audioSourcePool.Clear();
        _masterBGSVolume = _masterBGSPitch = _masterMusicVolume = _masterMusicPitch = 1;
    }

    public virtual void ResetAudio()
    {
        StopAllAudio();
        _audioSourcePool.Clear();
    }

    public virtual void StopAllAudio()
    {
        StopMusic();
        StopAllBGS();
    }

    public virtual void FadeAllAudioOut(float argDuration, OnTweenCompletedCallback? argOnTweenComplete = null) =>
        TweenAllAudioTo(argDuration, 0, argOnTweenComplete);

    public virtual void FadeAllAudioIn(float argDuration, OnTweenCompletedCallback? argOnTweenComplete = null) =>
        TweenAllAudioTo(argDuration, 1, argOnTweenComplete);

    public virtual void TweenAllAudioTo(float argDuration, float argVolume, OnTweenCompletedCallback? argOnTweenComplete = null)
    {
        var fadesLeft = 2;
        TweenMasterMusicVolume(argDuration, argVolume, CountDown);
        TweenMasterBGSVolume(argDuration, argVolume, CountDown);

        void CountDown(ICinderTweener argTweener)
        {
            if (--fadesLeft == 0)
            {
                argOnTweenComplete?.Invoke(argTweener);
            }
        }
    }

    public virtual void SetAllAudioToVolume(float argVolume)
    {
        SetMasterBGSVolume(argVolume);
        SetMasterMusicVolume(argVolume);
    }
}
