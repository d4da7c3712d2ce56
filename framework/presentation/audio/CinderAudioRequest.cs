namespace CinderCore;

/// <summary>
/// One clip being played on a borrowed source, with its start delay and its repetitions. Once it has ended or been
/// stopped, the source goes back to the pool and the request is of no more use.
/// </summary>
public sealed partial class CinderAudioRequest : ICinderWorldTimeAwaitable, ICinderPlayable, IDisposable
{
    public const int INFINITE_PLAY_COUNT = -1;

    private readonly bool _oneShot;
    private int _playCounts;
    private float _delay;
    private OnAudioRequestCompleted? _onComplete;

    public CinderAudioRequest(
        AudioSource argSource,
        AudioClip argClip,
        bool argOneShot,
        float argVolume,
        float argMasterVolume,
        float argPitch,
        float argMasterPitch,
        float argDelay,
        int argPlayCount,
        float argStartOffset,
        OnAudioRequestCompleted? argOnComplete)
    {
        (_volume, _masterVolume, _pitch, _masterPitch) = (argVolume, argMasterVolume, argPitch, argMasterPitch);
        (_oneShot, _playCounts, _onComplete) = (argOneShot, argPlayCount, argOnComplete);
        TotalLength = IsLooping ? -1 : (argClip.Length * argPlayCount) - argStartOffset;

        AudioSource = argSource;
        argSource.Clip = argClip;
        argSource.Loop = IsLooping;
        argSource.Time = argStartOffset;
        ApplyToSource();
        PlayAfter(argDelay);
        argClip.LoadData();
    }

    public CinderPlayableState PlayableState { get; private set; }

    public AudioSource? AudioSource { get; private set; }

    public AudioClip? AudioClip => AudioSource?.Clip;

    /// <summary>The seconds of all repetitions together; -1 for a loop.</summary>
    public float TotalLength { get; }

    /// <summary>Whether the start delay counts world time instead of game time.</summary>
    public bool UseWorldTime { get; set; }

    public bool IsDone => PlayableState == CinderPlayableState.Stopped;

    private bool IsLooping => _playCounts == INFINITE_PLAY_COUNT;

    public void DoUpdate(CinderTime argDeltaTime)
    {
        if (PlayableState != CinderPlayableState.Playing || AudioSource is not { } source)
        {
            return;
        }

        if (_delay > 0)
        {
            PlayAfter(_delay - (UseWorldTime ? argDeltaTime.WorldDeltaTime : argDeltaTime.GameDeltaTime));
        }
        else if (source.IsPlaying)
        {
            AudioFades.Tick(ref _volumeTweener, argDeltaTime);
            AudioFades.Tick(ref _pitchTweener, argDeltaTime);
        }
        else if (IsLooping || --_playCounts > 0)
        {
            source.Play();
        }
        else
        {
            Finish();
        }
    }

    public CinderAudioRequest DoStart() => DoStart(0);

    /// <summary>Starts the clip over. A one-shot can't be restarted, nor can a request that has lost its source.</summary>
    public CinderAudioRequest DoStart(float argDelay)
    {
        if (!_oneShot && AudioSource is not null)
        {
            AudioSource.Stop();
            _playCounts = IsLooping ? INFINITE_PLAY_COUNT : Math.Max(_playCounts, 1);
            PlayAfter(argDelay);
        }

        return this;
    }

    ICinderStartable ICinderStartable.DoStart() => DoStart();

    public void DoPause()
    {
        if (PlayableState == CinderPlayableState.Playing)
        {
            PlayableState = CinderPlayableState.Paused;
            AudioSource?.Pause();
        }
    }

    public void DoResume()
    {
        if (PlayableState == CinderPlayableState.Paused)
        {
            PlayableState = CinderPlayableState.Playing;
            AudioSource?.Resume();
        }
    }

    /// <summary>Cuts the clip off, without the completion callback.</summary>
    public void DoStop()
    {
        _playCounts = 0;
        PlayableState = CinderPlayableState.Stopped;
        AudioSource?.Stop();
        StopFades();
    }

    /// <summary>The seconds left of all repetitions; -1 for a loop.</summary>
    public float GetTimeRemaining()
    {
        if (IsDone || AudioSource is not { Clip: { } clip } source)
        {
            return 0;
        }

        return IsLooping ? -1 : (clip.Length * _playCounts) - source.Time;
    }

    public void Dispose()
    {
        _onComplete = null;
        DoStop();
        AudioSource?.Clip = null;
        AudioSource = null;
    }

    private void PlayAfter(float argDelay)
    {
        PlayableState = CinderPlayableState.Playing;
        _delay = Math.Max(argDelay, 0);
        if (_delay == 0)
        {
            AudioSource!.Play();
        }
    }

    private void Finish()
    {
        StopFades();
        try
        {
            _onComplete?.Invoke(this);
        }
        finally
        {
            PlayableState = CinderPlayableState.Stopped;
        }
    }
}
