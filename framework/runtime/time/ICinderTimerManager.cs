/*
 * Lets callers start a countup or countdown timer in one call and keep the returned object,
 * through which they can pause, resume or stop it.
 */
using static CinderCore.CinderTimer;

namespace CinderCore;

/// <summary>Starts timers. Unless told otherwise, a timer runs once on game time.</summary>
public interface ICinderTimerManager : ICinderAwaitableManager<CinderTimerHandler, CinderTimer>
{
    CinderCountupTimer StartCountupTimer(float argTargetTime, OnTimerCompleteCallback? argOnComplete);

    /// <summary>
    /// With a repeat count of 3, CinderTimer.CompleteRun calls back with false, false and then
    /// true.
    /// </summary>
    CinderCountupTimer StartCountupTimer(
        float argTargetTime, int argRepeatCount = 1, bool argUseWorldTime = false, OnTimerCompleteCallback? argOnComplete = null);

    CinderCountdownTimer StartCountdownTimer(float argStartingTime, OnTimerCompleteCallback? argOnComplete);

    CinderCountdownTimer StartCountdownTimer(
        float argStartingTime, int argRepeatCount = 1, bool argUseWorldTime = false, OnTimerCompleteCallback? argOnComplete = null);
}
