namespace CinderCore;

/// <summary>The saved state of one day's challenge.</summary>
public class CinderDailyChallengeRecord
{
    public long ChallengeTicks;
    public CinderDailyChallengeStatus Status;
    public int Attempts;

    public CinderDailyChallengeRecord()
    {
    }

    public CinderDailyChallengeRecord(DateTime argDate) => ChallengeTicks = argDate.Ticks;

    public DateTime ChallengeDate => new(ChallengeTicks);

    /// <summary>A save has no null, so a day that had no record comes back as one that is all zeros.</summary>
    internal bool IsBlank => ChallengeTicks == 0 && Status == CinderDailyChallengeStatus.NotAttempted && Attempts == 0;

    public virtual bool IsCompleted() => Status is CinderDailyChallengeStatus.Completed or CinderDailyChallengeStatus.CompletedOnDate;

    public virtual void IncrementAttempts()
    {
        Attempts++;
        if (Status == CinderDailyChallengeStatus.NotAttempted)
        {
            SetStatus(CinderDailyChallengeStatus.Attempted);
        }
    }

    public virtual void SetStatus(CinderDailyChallengeStatus argStatus) => Status = argStatus;
}
