/*
 * Keeps the clock, direction and end of a tween, and leaves the writing to PerformTween. Each
 * DoUpdate counts down the delay, then Advance moves _tweenFactor by a signed step and lets Style
 * decide what happens past an end. SampleTween bends the factor by Easing and AnimCurve before
 * PerformTween sees it. EndTween settles the final factor and calls back, whether the tween ran
 * out or was stopped.
 */
namespace CinderCore;

/// <summary>
/// Runs a factor from 0 to 1 and has a subclass write it into a target. Once started it belongs to the tweener
/// manager, which disposes it at its end, so make a new one for every run. An owner may also tick one itself.
/// </summary>
public abstract partial class CinderTweener(
    float argDuration = 1,
    float argDelay = 0,
    OnTweenCompletedCallback? argOnCompleted = null,
    CinderTweener.TweenEasing argEasing = default,
    CinderTweener.PlayStyle argStyle = default,
    bool argUseWorldTime = false,
    Curve? argCurve = null)
    : CinderPlayable, ICinderTweener
{
    private float _lastKnownDuration;
    /// <summary>
    /// Its sign is the direction of play, so it carries state even when the duration changes. Read
    /// it through TweenAmountPerDelta where its size matters.
    /// </summary>
    private float _tweenAmountPerDelta;
    private float _tweenFactor;
    private float _countdownDelayTime;

    /// <summary>What a tweener does when its factor reaches the end.</summary>
    public enum PlayStyle
    {
        Once,
        Loop,
        PingPong,
    }

    public PlayStyle Style { get; set; } = argStyle;

    public TweenEasing Easing { get; set; } = argEasing;

    public float Delay { get; set; } = argDelay;

    public float Duration { get; set; } = argDuration;

    /// <summary>Applied on top of <see cref="Easing"/>.</summary>
    public Curve? AnimCurve { get; set; } = argCurve;

    public bool UseWorldTime { get; set; } = argUseWorldTime;

    public OnTweenCompletedCallback? OnTweenCompleted { get; set; } = argOnCompleted;

    public float TweenFactor
    {
        get => _tweenFactor;
        // Clamps only values set from outside. Advance writes the field directly, because it must
        // see the overshoot to notice an end.
        set => _tweenFactor = Scalar.Clamp01(value);
    }

    public float TweenAmountPerDelta
    {
        get
        {
            if (_lastKnownDuration != Duration)
            {
                _lastKnownDuration = Duration;
                // Recomputed only when Duration has changed, and with the old sign, so a tween
                // that is running backwards keeps doing so: going from 1 to 4 seconds turns -1
                // into -0.25.
                _tweenAmountPerDelta = MathF.CopySign(1 / Duration, _tweenAmountPerDelta);
            }

            return _tweenAmountPerDelta;
        }
    }

    public override CinderTweener DoStart()
    {
        // Without a manager nothing is queued, and the tweener moves only if its owner ticks it.
        CinderTweenerManager.Instance?.Add(this);
        return this;
    }

    public override void DoPause() => SetStateUnlessDone(CinderPlayableState.Paused);

    public override void DoResume() => SetStateUnlessDone(CinderPlayableState.Playing);

    public override void DoStop() => DoStop(true, true);

    public void DoStop(bool argTweenToEnd, bool argCallCB)
    {
        // Ending comes first so that a tweener the manager does not hold ends too. When the
        // manager's handler then calls EndTween again, the IsDone check there keeps the callback
        // from running twice.
        EndTween(argTweenToEnd, argCallCB);
        CinderTweenerManager.Instance?.Remove(this, argTweenToEnd, argCallCB);
    }

    public void DoUpdate(CinderTime argDeltaTime)
    {
        if (PlayableState == CinderPlayableState.Paused || IsDone)
        {
            return;
        }

        var seconds = UseWorldTime ? argDeltaTime.WorldDeltaTime : argDeltaTime.GameDeltaTime;
        if (PlayableState == CinderPlayableState.Inactive)
        {
            PlayableState = CinderPlayableState.Playing;
            _countdownDelayTime = 0;
            // The first tick only starts the clock, as its time passed before the tween began. It
            // still samples the current factor if there is no delay.
            seconds = 0;
        }

        if (_countdownDelayTime < Delay)
        {
            _countdownDelayTime += seconds;
        }

        // The tick that completes the delay also advances, by its full time: with a delay of 0.5
        // and ticks of 0.3, the second one reaches 0.6 and moves the factor by 0.3 seconds' worth.
        if (_countdownDelayTime >= Delay)
        {
            // A zero duration has no usable rate, so it covers the whole way in one step.
            Advance(Duration == 0 ? 1 : seconds * TweenAmountPerDelta);
        }
    }

    public void Play(bool argForwards)
    {
        // Sets the direction but keeps the factor, so play goes on from where it stands. Inactive
        // makes the tick below restart the delay.
        _tweenAmountPerDelta = MathF.CopySign(TweenAmountPerDelta, argForwards ? 1 : -1);
        PlayableState = CinderPlayableState.Inactive;
        DoUpdate(default);
    }

    public void TogglePlayDirection()
    {
        // At factor 0 there is nothing to run back through, so play goes forwards. Unlike Play,
        // this waits for the next tick.
        _tweenAmountPerDelta = _tweenFactor > 0 ? -TweenAmountPerDelta : MathF.Abs(TweenAmountPerDelta);
        PlayableState = CinderPlayableState.Inactive;
    }

    public void SampleTween(float argFactor, bool argIsFinished)
    {
        var eased = ApplyEasing(Scalar.Clamp01(argFactor));
        PerformTween(AnimCurve?.Evaluate(eased) ?? eased, argIsFinished);
    }

    public void EndTween(bool argTweenToEnd, bool argCallCB)
    {
        if (IsDone)
        {
            return;
        }

        // Set before the sample and the callback, so that either of them may stop this tweener
        // again without a second round.
        PlayableState = CinderPlayableState.Stopped;
        var ranBackwards = Style == PlayStyle.Once && _tweenAmountPerDelta < 0;
        // The factor moves to its end even if argTweenToEnd is false; the target is then just not
        // written. Loop and PingPong end at 1 in either direction.
        _tweenFactor = ranBackwards ? 0 : 1;
        if (argTweenToEnd)
        {
            SampleTween(_tweenFactor, true);
        }

        if (argCallCB)
        {
            OnTweenCompleted?.Invoke(this);
        }
    }

    public void SetOnTweenCompleted(OnTweenCompletedCallback? argCallback) => OnTweenCompleted = argCallback;

    public void ClearOnTweenCompleted() => OnTweenCompleted = null;

    public virtual void Dispose()
    {
        // A tweener run again after this would have neither its callback nor its curve.
        OnTweenCompleted = null;
        AnimCurve = null;
    }

    /// <summary>Writes the value for an eased factor, which some curves carry beyond 0 and 1.</summary>
    protected abstract void PerformTween(float argFactor, bool argIsFinished);

    private void SetStateUnlessDone(CinderPlayableState argState)
    {
        if (!IsDone)
        {
            PlayableState = argState;
        }
    }

    private void Advance(float argStep)
    {
        _tweenFactor += argStep;
        // Exactly 0 or 1 is not yet past an end, so a run may start from either; one that lands on
        // 1 ends a tick later.
        var isPastAnEnd = _tweenFactor is > 1 or < 0;
        switch (Style)
        {
            case PlayStyle.Once when isPastAnEnd || Duration == 0:
                EndTween(true, true);
                // EndTween has already written the final value, so the sample below must not
                // follow it.
                return;
            case PlayStyle.Loop when _tweenFactor > 1:
                _tweenFactor %= 1;
                break;
            case PlayStyle.PingPong when isPastAnEnd:
                // Reflects the overshoot: 1.2 becomes 0.8 and -0.2 becomes 0.2, and the direction
                // flips.
                _tweenFactor = _tweenFactor > 1 ? 1 - (_tweenFactor % 1) : -_tweenFactor % 1;
                _tweenAmountPerDelta = -_tweenAmountPerDelta;
                break;
        }

        SampleTween(_tweenFactor, false);
    }
}
