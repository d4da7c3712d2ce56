namespace CinderCore;

/// <summary>Counts up from zero to its target. What overshoots one run counts towards the next.</summary>
public class CinderCountupTimer(
    float argTargetTime, int argRepeatCount, bool argUseWorldTime, CinderTimer.OnTimerCompleteCallback? argOnComplete)
    : CinderTimer(argTargetTime, 0, argRepeatCount, argUseWorldTime, argOnComplete)
{
    public override void DoUpdate(CinderTime argDeltaTime)
    {
        if (!TryAdvance(argDeltaTime, out var seconds))
        {
            return;
        }

        Time += seconds;
        if (Time >= TargetTime)
        {
            CompleteRun(Time - TargetTime);
        }
    }
}
