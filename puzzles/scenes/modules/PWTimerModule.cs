/*
 * Moves a reading toward a target and tells its owner through callbacks. While the clock is
 * running, each tick moves the reading, reports it if the display check finds enough change, and
 * only then tests for the target, so an update comes before the announcement of the end. Reaching
 * the target stops the clock. Reset restores the starting time but leaves the clock paused, so
 * Resume must follow.
 */
namespace Puzzlewright;

/// <summary>A puzzle's clock. It runs on game time, up or down to a target, and is paused until it is first resumed.</summary>
public class PWTimerModule : IPWMysterySceneModule
{
    /// <summary>A target that counting up never reaches.</summary>
    public const float NO_TARGET_TIME = float.MaxValue;

    private readonly float _startingTime;
    private readonly ShouldDisplayTime _shouldDisplayTimeChecker;
    private readonly OnTimeUpdated? _onTimeUpdateCB;
    private readonly OnTargetTimeReached? _onTargetTimeReachedCB;
    private float _lastDisplayedTime;

    public PWTimerModule(
        TimerStyle argStyle,
        float argStartingTime,
        float argTargetTime,
        OnTargetTimeReached? argOnTimeReached = null,
        OnTimeUpdated? argOnTimeUpdated = null,
        ShouldDisplayTime? argTimeChecker = null)
    {
        Style = argStyle;
        // A negative target is raised to 0, so a countdown to -5 ends at 0.
        TargetTime = Math.Max(argTargetTime, 0f);
        Time = _lastDisplayedTime = _startingTime = argStartingTime;
        _onTargetTimeReachedCB = argOnTimeReached;
        _onTimeUpdateCB = argOnTimeUpdated;
        _shouldDisplayTimeChecker = argTimeChecker ?? HasSecondElapsed;
    }

    public PWTimerModule(
        PWTimerModuleConfig argConfig,
        OnTargetTimeReached? argOnTimeReached = null,
        OnTimeUpdated? argOnTimeUpdated = null,
        ShouldDisplayTime? argTimeChecker = null)
        : this(argConfig.Style, argConfig.StartingTime, argConfig.TargetTime, argOnTimeReached, argOnTimeUpdated, argTimeChecker)
    {
    }

    public delegate void OnTimeUpdated(float argUpdatedTime);

    public delegate void OnTargetTimeReached();

    /// <summary>Whether a reading differs enough from the one last shown to be worth showing.</summary>
    public delegate bool ShouldDisplayTime(float argOldTime, float argNewTime);

    public enum TimerStyle
    {
        CountDown,
        CountUp,
    }

    public enum TimerState
    {
        /// <summary>
        /// Must stay the zero value: the constructor sets no state, and a new timer has to start
        /// paused.
        /// </summary>
        Paused,
        Running,
        Stopped,
    }

    public TimerStyle Style { get; }

    public float TargetTime { get; }

    public float Time { get; protected set; }

    public TimerState State { get; protected set; }

    public static bool HasMillisecondElapsed(float argOldTime, float argNewTime) => argOldTime * 1000f != argNewTime * 1000f;

    /// <summary>
    /// Compares truncated seconds: from 10, a tick to 9.98 counts at once, but 9.98 to 9.02 does
    /// not.
    /// </summary>
    public static bool HasSecondElapsed(float argOldTime, float argNewTime) => (int)argOldTime != (int)argNewTime;

    /// <summary>
    /// Measures the distance from the last shown reading, not the crossing of a minute boundary.
    /// </summary>
    public static bool HasMinuteElapsed(float argOldTime, float argNewTime) =>
        (int)Math.Abs(argNewTime - argOldTime) >= CinderTimeConstants.NUM_SECONDS_IN_MINUTE;

    public void Resume() => State = TimerState.Running;

    public void Pause() => State = TimerState.Paused;

    public void Stop() => State = TimerState.Stopped;

    public virtual void Reset()
    {
        Time = _lastDisplayedTime = _startingTime;
        State = TimerState.Paused;
    }

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
        if (State == TimerState.Running)
        {
            UpdateTime(argDeltaTime);
            CheckIfTargetReached();
        }
    }

    public virtual bool HasReachedTarget() => Style == TimerStyle.CountUp ? Time >= TargetTime : Time <= TargetTime;

    protected virtual void UpdateTime(CinderTime argDeltaTime)
    {
        // The clamp absorbs a long tick: at 0.2, counting down to 0, a tick of 0.5 gives 0, not
        // -0.3.
        Time = Style == TimerStyle.CountUp
            ? Math.Min(Time + argDeltaTime.GameDeltaTime, TargetTime)
            : Math.Max(Time - argDeltaTime.GameDeltaTime, TargetTime);

        if (_onTimeUpdateCB is not null && _shouldDisplayTimeChecker(_lastDisplayedTime, Time))
        {
            // Moves only when a reading is reported, so that short ticks add up until the check
            // passes.
            _lastDisplayedTime = Time;
            _onTimeUpdateCB(Time);
        }
    }

    protected virtual void CheckIfTargetReached()
    {
        if (HasReachedTarget())
        {
            Time = TargetTime;
            // Set before the callback, so that a Reset or Resume made inside it is not
            // overwritten.
            State = TimerState.Stopped;
            _onTargetTimeReachedCB?.Invoke();
        }
    }
}
