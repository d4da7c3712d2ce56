namespace Foxglove;

/// <summary>How the player fared with one day's challenge.</summary>
public sealed class FGProfessorsChallengesRecord : CinderDailyChallengeRecord
{
    public FGProfessorsChallengesRecord()
    {
    }

    public FGProfessorsChallengesRecord(DateTime argChallengeDate)
        : base(argChallengeDate)
    {
    }
}
