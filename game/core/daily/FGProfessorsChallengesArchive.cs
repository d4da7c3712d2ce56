namespace Foxglove;

/// <summary>Every month in which the player tried a daily challenge.</summary>
public sealed class FGProfessorsChallengesArchive : CinderDailyChallengeArchive<FGProfessorsChallengesMonthArchive, FGProfessorsChallengesRecord>
{
    protected override FGProfessorsChallengesMonthArchive CreateMonthArchive(DateTime argMonthDate) => new(argMonthDate);
}
