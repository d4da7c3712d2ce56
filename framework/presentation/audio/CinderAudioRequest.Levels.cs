namespace CinderCore;

// A request's own volume and pitch, and their fades. The master factors are applied only on the way to the source,
// so a fade that runs while everything is muted has still happened when the sound comes back.
public sealed partial class CinderAudioRequest
{
    private float _volume;
    private float _masterVolume;
    private float _pitch;
    private float _masterPitch;
    private CinderValueTweener? _volumeTweener;
    private CinderValueTweener? _pitchTweener;

    public float GetVolume() => _volume;

    public float GetAdjustedVolume() => _volume * _masterVolume;

    /// <summary>Sets the request's own volume. A fade that is running carries on from there.</summary>
    public void SetVolume(float argVolume)
    {
        ApplyVolume(argVolume);
        _volumeTweener?.From = _volume;
    }

    public void SetMasterVolume(float argMasterVolume)
    {
        _masterVolume = argMasterVolume;
        ApplyVolume(_volume);
    }

    public float GetPitch() => _pitch;

    public float GetAdjustedPitch() => _pitch * _masterPitch;

    /// <summary>Sets the request's own pitch. A fade that is running carries on from there.</summary>
    public void SetPitch(float argPitch)
    {
        ApplyPitch(argPitch);
        _pitchTweener?.From = _pitch;
    }

    public void SetMasterPitch(float argMasterPitch)
    {
        _masterPitch = argMasterPitch;
        ApplyToSource();
    }

    /// <summary>Fades the request's own volume to a multiple of what it is now: 0.5 halves it.</summary>
    public void TweenAudioVolume(float argDuration, float argTarget, OnAudioRequestCompleted? argOnComplete = null) =>
        Fade(ref _volumeTweener, _volume, Scalar.Clamp01(_volume * argTarget), ApplyVolume, argDuration, argOnComplete);

    public void TweenAudioPitch(float argDuration, float argTarget, OnAudioRequestCompleted? argOnComplete = null) =>
        Fade(ref _pitchTweener, _pitch, argTarget, ApplyPitch, argDuration, argOnComplete);

    private void Fade(
        ref CinderValueTweener? argFade,
        float argFrom,
        float argTo,
        Action<float> argApply,
        float argDuration,
        OnAudioRequestCompleted? argOnComplete)
    {
        if (IsDone)
        {
            return;
        }

        if (argDuration > 0)
        {
            var duration = IsLooping ? argDuration : Math.Min(argDuration, GetTimeRemaining());
            AudioFades.Replace(ref argFade, argFrom, argTo, argApply, duration, _ => argOnComplete?.Invoke(this));
            return;
        }

        AudioFades.Stop(ref argFade);
        argApply(argTo);
        argOnComplete?.Invoke(this);
    }

    private void StopFades()
    {
        AudioFades.Stop(ref _pitchTweener);
        AudioFades.Stop(ref _volumeTweener);
    }

    private void ApplyVolume(float argVolume)
    {
        _volume = Scalar.Clamp01(argVolume);
        ApplyToSource();
    }

    private void ApplyPitch(float argPitch)
    {
        _pitch = argPitch;
        ApplyToSource();
    }

    private void ApplyToSource()
    {
        AudioSource?.Volume = GetAdjustedVolume();
        AudioSource?.Pitch = GetAdjustedPitch();
    }
}
