/*
 * Calls the function afresh at each read of IsDone, so it should be cheap; once null or disposed,
 * it counts as done.
 */
namespace CinderCore;

/// <summary>Blocks while a function answers true.</summary>
public class CinderFrameRateLimiterFuncBlocker(Func<bool>? argPauseMethod, bool argRemoveWhenDone)
    : CinderFrameRateLimiterBlocker(argRemoveWhenDone)
{
    private Func<bool>? _pauseMethod = argPauseMethod;

    public override bool IsDone => _pauseMethod is null || !_pauseMethod();

    public override void Dispose() => _pauseMethod = null;
}
