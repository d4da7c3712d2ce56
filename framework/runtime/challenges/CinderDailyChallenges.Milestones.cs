/*
 * Works out a month's progress through its milestones from the number of completed days in the
 * archive. With base goals of 7, 14 and 21, a 30-day month has four goals, the last being all 30
 * days. Methods that need the goals themselves throw through RequireGoals when there are none,
 * while those that count milestones met return 0. No base goal may exceed the length of the month,
 * because the last goal is taken to be the largest.
 */
namespace CinderCore;

// A month's milestones are the base goals, counted in completed days, and last the whole month.
public abstract partial class CinderDailyChallenges<ArchiveType, MonthArchiveType, RecordType>
{
    /// <summary>Ascending. Null means that there are no milestones.</summary>
    public int[]? BaseMilestoneDayGoals { get; set; }

    public int NumMilestoneDayGoals => BaseMilestoneDayGoals is null ? 0 : BaseMilestoneDayGoals.Length + 1;

    public virtual int[]? GetMilestoneDaysForMonth(DateTime argMonthDate) =>
        BaseMilestoneDayGoals is null ? null : [.. BaseMilestoneDayGoals, DateTime.DaysInMonth(argMonthDate.Year, argMonthDate.Month)];

    /// <summary>
    /// An index below 0 gives the first goal, and one past the end gives the whole month.
    /// </summary>
    public virtual int GetCompletedChallengesNeededForMilestone(DateTime argMonthStart, int argMilestoneIndex)
    {
        var goals = RequireGoals(argMonthStart);
        return goals[Math.Clamp(argMilestoneIndex, 0, goals.Length - 1)];
    }

    /// <summary>How many more days the next milestone takes, or -1 when the month is complete.</summary>
    public virtual int GetNumCompletedChallengesToNextMilestone(DateTime argMonthStart)
    {
        var goals = RequireGoals(argMonthStart);
        var completed = ChallengeArchive.GetNumCompletedForMonth(argMonthStart);
        // Nine completed days give 14 - 9 = 5. The first test also ensures that First has a goal
        // to find, since it throws when nothing fits.
        return completed >= goals[^1] ? -1 : goals.First(goal => goal > completed) - completed;
    }

    public virtual int GetNumMilestonesMetInMonth(DateTime argMonthDate) => GetNumMilestonesMetInMonth(ChallengeArchive[argMonthDate]);

    public virtual int GetNumMilestonesMetInMonth(MonthArchiveType? argMonthArchive)
    {
        if (argMonthArchive is null || BaseMilestoneDayGoals is null)
        {
            return 0;
        }

        var completed = argMonthArchive.GetNumRecordsCompleted();
        // The whole month is tested apart because its goal is not in BaseMilestoneDayGoals.
        // Fourteen days meet 2 goals, and a full month meets all 4.
        return completed >= argMonthArchive.NumDaysInMonth ? NumMilestoneDayGoals : BaseMilestoneDayGoals.Count(goal => completed >= goal);
    }

    /// <summary>
    /// Counts exact matches, not months with at least this many. Without the null check, asking for
    /// 0 would count every archived month when there are no goals.
    /// </summary>
    public virtual int GetNumMonthsWithMilestonesMet(int argNumMilestones) =>
        BaseMilestoneDayGoals is null
            ? 0
            : ChallengeArchive.ArchivedMonths.Count(month => GetNumMilestonesMetInMonth(month) == argNumMilestones);

    public virtual int GetNumMonthsWithAnyMilestonesMet() =>
        ChallengeArchive.ArchivedMonths.Count(month => GetNumMilestonesMetInMonth(month) > 0);

    /// <summary>The milestone now being worked towards, or -1 when none is left.</summary>
    public virtual int GetNextMilestoneIndexForMonth(DateTime argMonthDate)
    {
        // As the goals ascend, the number met is also the index of the next one: 14 days meet two,
        // and index 2 is the goal of 21.
        var met = GetNumMilestonesMetInMonth(argMonthDate);
        return met < NumMilestoneDayGoals ? met : -1;
    }

    protected virtual int[]? CreateBaseMilestoneDayGoals() => [7, 14, 21];

    private int[] RequireGoals(DateTime argMonthDate) =>
        GetMilestoneDaysForMonth(argMonthDate) ?? throw new NotSupportedException("No base milestones have been set!");
}
