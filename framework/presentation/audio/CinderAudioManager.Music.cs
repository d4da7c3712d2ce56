/*
 * Runs the single music channel. PlayMusic ends the current piece, then starts a request on a
 * source from the shared pool and keeps it in _activeMusic, which is null when there is no music.
 * DoUpdate calls UpdateMusic, which advances the request and releases it once done. The master
 * volume and pitch live outside the request, so they carry over to the next piece.
 */
namespace CinderCore;

public abstract partial class CinderAudioManager<ManagerType>
{
    private float _masterMusicVolume = 1;
    private CinderValueTweener? _masterMusicVolumeTweener;
    private float _masterMusicPitch = 1;
    private CinderValueTweener? _masterMusicPitchTweener;
    private CinderAudioRequest? _activeMusic;

    /// <summary>
    /// An int in second place selects this overload, a float the longer one: PlayMusic(clip, 2)
    /// plays twice, PlayMusic(clip, 0.5f) once at half volume.
    /// </summary>
    public CinderAudioRequest? PlayMusic(AudioClip? argClip, int argPlayCount, OnAudioRequestCompleted? argOnComplete = null) =>
        PlayMusic(argClip, 1, 1, 0, argPlayCount, 0, argOnComplete);

    public virtual CinderAudioRequest? PlayMusic(
        AudioClip? argClip,
        float argVolume = 1,
        float argPitch = 1,
        float argDelay = 0,
        int argPlayCount = 1,
        float argStartOffset = 0,
        OnAudioRequestCompleted? argOnComplete = null)
    {
        // Runs before the null check, so a null clip still ends the current music. It also cancels
        // the master fades, so start a fade for the new piece after this call.
        StopMusic();
        if (argClip is null)
        {
            CinderLog.LogError("Requested Music clip is null!");
            return null;
        }

        return _activeMusic = new CinderAudioRequest(
            _audioSourcePool.Fetch(), argClip, false, argVolume, _masterMusicVolume, argPitch, _masterMusicPitch, argDelay, argPlayCount, argStartOffset, argOnComplete);
    }

    public virtual CinderAudioRequest? GetCurrentMusic() => _activeMusic;

    public virtual float GetMasterMusicVolume() => _masterMusicVolume;

    public virtual void SetMasterMusicVolume(float argVolume)
    {
        _masterMusicVolume = Scalar.Clamp01(argVolume);
        _activeMusic?.SetMasterVolume(_masterMusicVolume);
    }

    public virtual void MuteMusic() => SetMasterMusicVolume(0);

    public virtual void TweenMasterMusicVolume(float argDuration, float argVolume, OnTweenCompletedCallback? argOnTweenComplete = null) =>
        AudioFades.Replace(ref _masterMusicVolumeTweener, _masterMusicVolume, argVolume, SetMasterMusicVolume, argDuration, argOnTweenComplete);

    public virtual float GetMasterMusicPitch() => _masterMusicPitch;

    public virtual void SetMasterMusicPitch(float argPitch) => _masterMusicPitch = argPitch;

    public virtual void TweenMasterMusicPitch(float argDuration, float argPitch, OnTweenCompletedCallback? argOnTweenComplete = null) =>
        AudioFades.Replace(ref _masterMusicPitchTweener, _masterMusicPitch, argPitch, SetMasterMusicPitch, argDuration, argOnTweenComplete);

    public virtual void PauseMusic() => _activeMusic?.DoPause();

    public virtual void UnpauseMusic() => _activeMusic?.DoResume();

    public virtual void StopMusic()
    {
        AudioFades.Stop(ref _masterMusicVolumeTweener);
        AudioFades.Stop(ref _masterMusicPitchTweener);
        ReleaseMusic();
    }

    /// <summary>
    /// The start delay counts as playing; a pause doesn't, nor does having no music.
    /// </summary>
    public virtual bool IsMusicPlaying() => _activeMusic?.PlayableState == CinderPlayableState.Playing;

    private void UpdateMusic(CinderTime argDeltaTime)
    {
        _activeMusic?.DoUpdate(argDeltaTime);
        // Reads the field again, because a completion callback may have called PlayMusic during
        // the update, and the new request must stay.
        if (_activeMusic is { IsDone: true })
        {
            ReleaseMusic();
        }
    }

    // The request is disposed so that a caller who kept it can't steer whatever plays on its source next.
    private void ReleaseMusic()
    {
        // The source is released first, since Dispose clears the request's reference to it.
        _audioSourcePool.Release(_activeMusic?.AudioSource);
        _activeMusic?.Dispose();
        _activeMusic = null;
    }
}
