/*
 * Tests parsed records for values that break a rule, such as undefined enum members, ticks outside
 * DateTime's range or negative counts. The archive check passes each month to a private overload,
 * which passes each recorded day to another, so one bad day rejects the whole archive.
 */
namespace Foxglove;

/// <summary>Whether the game could have written a record. One that merely parses may still crash it much later.</summary>
internal static class FGRecordChecks
{
    /// <summary>
    /// A valid record needs at least one update, an invalid one may have zero.
    /// </summary>
    public static bool IsPossible(CinderStatisticsArchive argArchive) => argArchive.Records.TrueForAll(record =>
        !string.IsNullOrEmpty(record.ID)
        && Enum.IsDefined(record.RecordType)
        && Enum.IsDefined(record.ValueType)
        && record.NumUpdates >= (record.IsValid ? 1 : 0));

    /// <summary>
    /// Strict comparison of neighbours rejects repeated as well as misordered months.
    /// </summary>
    public static bool IsPossible(FGProfessorsChallengesArchive argArchive) =>
        argArchive.ArchivedMonths.TrueForAll(IsPossible)
        && argArchive.ArchivedMonths.Zip(argArchive.ArchivedMonths.Skip(1)).All(pair => pair.First.MonthStartTicks < pair.Second.MonthStartTicks);

    public static bool IsPossible(FGStoryModeProgress argProgress) =>
        argProgress.CampaignProgress.SelectMany(campaign => campaign.ScenarioProgress).All(scenario => Enum.IsDefined(scenario.Rank));

    public static bool IsPossible(CinderAppRaterData argData) => IsDate(argData.LastAppRatePromptDateTicks) && argData.NumPromptsShownInCycle >= 0;

    /// <summary>
    /// A leap-year February needs 29 entries, where null entries count towards the length and pass.
    /// </summary>
    private static bool IsPossible(FGProfessorsChallengesMonthArchive argMonth) =>
        IsDate(argMonth.MonthStartTicks)
        && argMonth.MonthStartDate is { Day: 1, TimeOfDay.Ticks: 0 } start
        && argMonth.DayRecords.Length == DateTime.DaysInMonth(start.Year, start.Month)
        && Array.TrueForAll(argMonth.DayRecords, day => day is null || IsPossible(day));

    private static bool IsPossible(FGProfessorsChallengesRecord argDay) =>
        IsDate(argDay.ChallengeTicks)
        && argDay is { Attempts: >= 0, Status: >= CinderDailyChallengeStatus.NotAttempted and < CinderDailyChallengeStatus.Total };

    private static bool IsDate(long argTicks) => argTicks >= DateTime.MinValue.Ticks && argTicks <= DateTime.MaxValue.Ticks;
}
