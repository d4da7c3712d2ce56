namespace CinderCore;

/// <summary>Counts down to zero. A repeat begins again from the starting time, less what the last run overshot.</summary>
public sealed class CinderCountdownTimer(
    float argStartingTime, int argRepeatCount, bool argUseWorldTime, CinderTimer.OnTimerCompleteCallback? argOnComplete)
    : CinderTimer(0, argStartingTime, argRepeatCount, argUseWorldTime, argOnComplete)
{
    private readonly float _startingTime = argStartingTime;

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        if (!TryAdvance(argDeltaTime, out var seconds))
        {
            return;
        }

        Time -= seconds;
        if (Time <= 0)
        {
            CompleteRun(_startingTime + Time);
        }
    }
}
