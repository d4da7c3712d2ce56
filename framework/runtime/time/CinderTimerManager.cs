/*
 * Builds countup and countdown timers and hands each to Add before returning it, so the caller
 * gets a timer that is already started. CinderTimer.DoStart leads to the same Add through
 * Instance, so calling it on a returned timer would add that timer a second time.
 */
using static CinderCore.CinderTimer;

namespace CinderCore;

/// <summary>Ticks every started timer. A soft reset drops them all without their callbacks.</summary>
public sealed class CinderTimerManager
    : CinderAwaitableManager<ICinderTimerManager, CinderTimerManager, CinderTimerHandler, CinderTimer>, ICinderTimerManager
{
    /// <summary>
    /// Lets a caller pass the callback as the second argument, where the longer overload expects
    /// the repeat count.
    /// </summary>
    public CinderCountupTimer StartCountupTimer(float argTargetTime, OnTimerCompleteCallback? argOnComplete) =>
        StartCountupTimer(argTargetTime, 1, false, argOnComplete);

    public CinderCountupTimer StartCountupTimer(
        float argTargetTime, int argRepeatCount = 1, bool argUseWorldTime = false, OnTimerCompleteCallback? argOnComplete = null)
    {
        var timer = new CinderCountupTimer(argTargetTime, argRepeatCount, argUseWorldTime, argOnComplete);
        Add(timer);
        return timer;
    }

    public CinderCountdownTimer StartCountdownTimer(float argStartingTime, OnTimerCompleteCallback? argOnComplete) =>
        StartCountdownTimer(argStartingTime, 1, false, argOnComplete);

    public CinderCountdownTimer StartCountdownTimer(
        float argStartingTime, int argRepeatCount = 1, bool argUseWorldTime = false, OnTimerCompleteCallback? argOnComplete = null)
    {
        var timer = new CinderCountdownTimer(argStartingTime, argRepeatCount, argUseWorldTime, argOnComplete);
        Add(timer);
        return timer;
    }

    protected override CinderTimerHandler CreateHandler() => new();
}
