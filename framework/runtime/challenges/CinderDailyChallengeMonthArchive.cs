/*
 * Stores a month as the ticks of its first day and an array with one slot per day, day 1 at index
 * 0. Reading by day goes through GetRecord, which checks the day, treats a blank record as missing
 * and puts the date on a real one. Enumeration takes the same path, while the counting methods
 * read the slots directly.
 */
using System.Collections;

namespace CinderCore;

/// <summary>The saved records of one month: a slot for each day, empty until that day is first played.</summary>
public abstract class CinderDailyChallengeMonthArchive<RecordType> : IEnumerable<RecordType?>
    where RecordType : CinderDailyChallengeRecord
{
    public long MonthStartTicks;
    public RecordType?[] DayRecords = [];

    /// <summary>
    /// Leaves the month without slots, so IsValidDay rejects every day until DayRecords is filled.
    /// </summary>
    protected CinderDailyChallengeMonthArchive()
    {
    }

    protected CinderDailyChallengeMonthArchive(DateTime argMonthDate)
    {
        MonthStartTicks = argMonthDate.GetFirstDayOfMonth().Ticks;
        DayRecords = new RecordType?[DateTime.DaysInMonth(argMonthDate.Year, argMonthDate.Month)];
    }

    public DateTime MonthStartDate => new(MonthStartTicks);

    public int NumDaysInMonth => DayRecords.Length;

    public RecordType? this[int argDay] => GetRecord(argDay, false);

    public bool IsValidDay(int argDay) => argDay >= 1 && argDay <= NumDaysInMonth;

    public RecordType? GetRecord(int argDay, bool argCreate)
    {
        if (!IsValidDay(argDay))
        {
            throw new ArgumentOutOfRangeException(
                nameof(argDay), $"Day index of {argDay} not valid! Must be between 1 and {NumDaysInMonth}");
        }

        var date = MonthStartDate.AddDays(argDay - 1);
        var record = DayRecords[argDay - 1];
        // This test must come before the date is written: zero ticks are part of what marks a
        // record as blank, and with a date it would pass for a real one.
        if (record is null or { IsBlank: true })
        {
            return argCreate ? DayRecords[argDay - 1] = CreateRecordForDay(date) : null;
        }

        // A save may hold a played day without its date. The slot says which day it is.
        record.ChallengeTicks = date.Ticks;
        return record;
    }

    /// <summary>
    /// An empty slot counts as NotAttempted, so a 30-day month with records for only 4 completed
    /// days gives 26.
    /// </summary>
    public int GetNumRecordsWithStatus(CinderDailyChallengeStatus argStatus) =>
        DayRecords.Count(record => (record?.Status ?? CinderDailyChallengeStatus.NotAttempted) == argStatus);

    public int GetNumRecordsCompleted() => DayRecords.Count(record => record?.IsCompleted() == true);

    public IEnumerator<RecordType?> GetEnumerator()
    {
        for (var day = 1; day <= NumDaysInMonth; day++)
        {
            yield return this[day];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected abstract RecordType CreateRecordForDay(DateTime argDate);
}
