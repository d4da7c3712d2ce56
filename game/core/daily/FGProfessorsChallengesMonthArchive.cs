/*
 * Ties the base month archive to this game's record type: a day's record is created from its date
 * alone, with nothing else filled in.
 */
namespace Foxglove;

/// <summary>One month of daily challenges.</summary>
public sealed class FGProfessorsChallengesMonthArchive : CinderDailyChallengeMonthArchive<FGProfessorsChallengesRecord>
{
    public FGProfessorsChallengesMonthArchive()
    {
    }

    public FGProfessorsChallengesMonthArchive(DateTime argMonthDate)
        : base(argMonthDate)
    {
    }

    protected override FGProfessorsChallengesRecord CreateRecordForDay(DateTime argDayDate) => new(argDayDate);
}
