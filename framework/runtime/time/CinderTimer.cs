namespace CinderCore;

/// <summary>Counts game or world time and calls back each time it runs out. The timer manager ticks it once started.</summary>
public abstract class CinderTimer : CinderPlayable, ICinderWorldTimeAwaitable, ICinderManagedAwaitable
{
    public const int INFINITE_REPEAT_COUNT = -1;

    private OnTimerCompleteCallback? _delOnComplete;

    protected CinderTimer(
        float argTargetTime, float argTime, int argRepeatCount, bool argUseWorldTime, OnTimerCompleteCallback? argOnComplete)
    {
        TargetTime = argTargetTime;
        Time = argTime;
        RepeatCount = argRepeatCount == 0 ? 1 : argRepeatCount;
        UseWorldTime = argUseWorldTime;
        _delOnComplete = argOnComplete;
    }

    public delegate void OnTimerCompleteCallback(CinderTimer argCompletedTimer, bool argFinalRepeat);

    public float TargetTime { get; set; }

    public float Time { get; set; }

    /// <summary>Completions still to come, or <see cref="INFINITE_REPEAT_COUNT"/>.</summary>
    public int RepeatCount { get; set; }

    public bool UseWorldTime { get; set; }

    public override ICinderStartable DoStart()
    {
        CinderTimerManager.Instance.Add(this);
        return this;
    }

    public override void DoPause() => PlayableState = CinderPlayableState.Paused;

    public override void DoResume() => PlayableState = CinderPlayableState.Playing;

    public override void DoStop() => PlayableState = CinderPlayableState.Stopped;

    public abstract void DoUpdate(CinderTime argDeltaTime);

    public virtual void Dispose() => _delOnComplete = null;

    /// <summary>Whether the timer counts in this frame, and by how much. Its first tick sets it playing.</summary>
    protected bool TryAdvance(CinderTime argDeltaTime, out float argSeconds)
    {
        if (PlayableState == CinderPlayableState.Inactive)
        {
            PlayableState = CinderPlayableState.Playing;
        }

        argSeconds = UseWorldTime ? argDeltaTime.WorldDeltaTime : argDeltaTime.GameDeltaTime;
        return PlayableState == CinderPlayableState.Playing;
    }

    /// <summary>Ends one run: starts the next at the given time, or comes to rest on the target.</summary>
    protected void CompleteRun(float argNextRunTime)
    {
        var repeats = RepeatCount == INFINITE_REPEAT_COUNT || --RepeatCount > 0;
        Time = repeats ? argNextRunTime : TargetTime;
        if (!repeats)
        {
            DoStop();
        }

        _delOnComplete?.Invoke(this, !repeats);
    }
}
