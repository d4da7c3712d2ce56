/*
 * Decides from the current date which days can be played, and checks this before
 * IncrementChallengeAttempts and MarkChallengeAsCompleted write to the archive. By default the
 * window runs from the first day of the previous month to today, both included. Searches for a day
 * to offer go through GetNextUncompletedDateInRange, which asks the archive what is completed.
 * SetArchive or SetArchiveFromJSON must be called first, because ChallengeArchive is null until
 * then.
 */
using System.Text.Json;

namespace CinderCore;

/// <summary>
/// The rules of a challenge that changes every day: which days can be played, which to offer first, and how play is
/// recorded. Dates are local calendar dates at midnight.
/// </summary>
public abstract partial class CinderDailyChallenges<ArchiveType, MonthArchiveType, RecordType>
    where ArchiveType : CinderDailyChallengeArchive<MonthArchiveType, RecordType>
    where MonthArchiveType : CinderDailyChallengeMonthArchive<RecordType>
    where RecordType : CinderDailyChallengeRecord
{
    public const int DEFAULT_MAX_MONTH_DIFF = 1;

    /// <summary>
    /// The virtual call runs before the body of a subclass's constructor, so an override must not
    /// depend on anything set there.
    /// </summary>
    protected CinderDailyChallenges() => BaseMilestoneDayGoals = CreateBaseMilestoneDayGoals();

    /// <summary>The owner sets one before asking anything.</summary>
    public ArchiveType ChallengeArchive { get; private set; } = null!;

    public void SetArchive(ArchiveType argArchive) => ChallengeArchive = argArchive;

    /// <summary>
    /// Text that yields no archive throws before SetArchive is reached, so the archive already in
    /// place is kept.
    /// </summary>
    public void SetArchiveFromJSON(string argJSON) =>
        SetArchive(RecordJson.FromJson<ArchiveType>(argJSON) ?? throw new JsonException("The text holds no archive."));

    public abstract DateTime GetStartingDate();

    /// <summary>
    /// Until the starting date arrives, that date stands in for today.
    /// </summary>
    public virtual DateTime GetCurrentDate() => Clock.Today < GetStartingDate() ? GetStartingDate() : Clock.Today;

    public virtual int GetMaxMonthDifference() => DEFAULT_MAX_MONTH_DIFF;

    public DateTime GetMaxFutureDateAllowed() => GetMaxFutureDateAllowed(GetCurrentDate());

    public virtual DateTime GetMaxFutureDateAllowed(DateTime argCurrentDate) => argCurrentDate.Date;

    public DateTime GetMaxPastDateAllowed() => GetMaxPastDateAllowed(GetCurrentDate());

    /// <summary>
    /// From 31 March, AddMonths gives the last day of February, and the result is 1 February. The
    /// whole previous month is thus open, whatever today's day number.
    /// </summary>
    public virtual DateTime GetMaxPastDateAllowed(DateTime argCurrentDate) =>
        argCurrentDate.Date.AddMonths(-DEFAULT_MAX_MONTH_DIFF).GetFirstDayOfMonth();

    public virtual bool CanPlayDay(DateTime argDate) => CanPlayDay(GetCurrentDate(), argDate);

    /// <summary>
    /// Both ends are included. The latest date is a midnight, so today with a time of day would
    /// already fall outside.
    /// </summary>
    public virtual bool CanPlayDay(DateTime argCurrentDate, DateTime argDate) =>
        argDate >= GetMaxPastDateAllowed(argCurrentDate) && argDate <= GetMaxFutureDateAllowed(argCurrentDate);

    public virtual bool CanViewMonth(DateTime argDate) => CanViewMonth(GetCurrentDate(), argDate);

    /// <summary>
    /// Testing the first day is enough by default, since the window starts on the first of a month:
    /// the current month passes even when its later days cannot be played yet.
    /// </summary>
    public virtual bool CanViewMonth(DateTime argCurrentDate, DateTime argDate) => CanPlayDay(argCurrentDate, argDate.GetFirstDayOfMonth());

    public DateTime GetBestAvailableDate() => GetBestAvailableDate(GetCurrentDate());

    /// <summary>The latest playable day that is still open, or the current date when none is.</summary>
    public virtual DateTime GetBestAvailableDate(DateTime argCurrentDate) => FindOpenDate(argCurrentDate) ?? argCurrentDate;

    /// <summary>The month's latest open day up to today, or its first day when none is.</summary>
    public virtual DateTime GetBestAvailableDateInMonth(DateTime argDate)
    {
        var first = argDate.GetFirstDayOfMonth();
        var last = first.AddMonths(1).AddDays(-1);
        var today = GetMaxFutureDateAllowed();
        var end = last < today ? last : today;
        // Starting at the end of the range leaves the forward search a single day to test, so the
        // backward search then finds the latest open day.
        return GetNextUncompletedDateInRange(end, first, end) ?? first;
    }

    public bool HasUncompletedPlayableDatesAvailable() => HasUncompletedPlayableDatesAvailable(GetCurrentDate());

    public virtual bool HasUncompletedPlayableDatesAvailable(DateTime argCurrentDate) => FindOpenDate(argCurrentDate) is not null;

    /// <summary>Looks forward from a date, and failing that backward.</summary>
    public virtual DateTime? GetNextUncompletedDateInRange(DateTime argFrom, DateTime argEarliest, DateTime argLatest)
    {
        // Brings the start into the range, so a date before the earliest begins there and one
        // after the latest begins at the latest.
        var start = argFrom < argEarliest ? argEarliest : argFrom;
        start = start > argLatest ? argLatest : start;
        for (var date = start; date <= argLatest; date = date.AddDays(1))
        {
            // A day without a record is not completed either, so unplayed days count as open.
            if (!ChallengeArchive.IsCompleted(date))
            {
                return date;
            }
        }

        // Reached only when every day from the start to the latest is completed. In a range of 1
        // to 10 searched from 5, with 5 to 10 completed and 4 open, this gives 4.
        for (var date = start; date >= argEarliest; date = date.AddDays(-1))
        {
            if (!ChallengeArchive.IsCompleted(date))
            {
                return date;
            }
        }

        return null;
    }

    public MonthArchiveType? GetArchiveForMonth(DateTime argMonthStart, bool argCreate) =>
        ChallengeArchive.GetArchiveForMonth(argMonthStart, argCreate);

    public RecordType? GetRecord(DateTime argDate, bool argCreate) => ChallengeArchive.GetRecord(argDate, argCreate);

    /// <summary>
    /// With argCreate true, asking for the status also adds a missing record, and its month if need
    /// be.
    /// </summary>
    public CinderDailyChallengeStatus GetStatusForRecord(DateTime argDate, bool argCreate) =>
        GetRecord(argDate, argCreate)?.Status ?? CinderDailyChallengeStatus.NotAttempted;

    public void IncrementChallengeAttempts(DateTime argDate)
    {
        // An attempt on a day outside the window is dropped without an error.
        if (CanPlayDay(argDate))
        {
            ChallengeArchive.IncrementAttempted(argDate);
        }
    }

    /// <summary>Records a win and gives the day's status. A day keeps the status of its first win.</summary>
    public CinderDailyChallengeStatus MarkChallengeAsCompleted(DateTime argDate)
    {
        if (!CanPlayDay(argDate))
        {
            // This means that nothing was recorded, whatever status the archive may hold for the
            // day.
            return CinderDailyChallengeStatus.NotAttempted;
        }

        var record = GetRecord(argDate, true)!;
        // Relies on the order of the enum's numbers: NotAttempted and Attempted lie below
        // Completed, and CompletedOnDate above it. A day won late therefore stays Completed, and a
        // repeated win changes nothing.
        if (record.Status < CinderDailyChallengeStatus.Completed)
        {
            // Only the current date is stripped of its time, so argDate must be a midnight for the
            // two to be equal.
            var isOnTheDay = GetCurrentDate().Date == argDate;
            record.SetStatus(isOnTheDay ? CinderDailyChallengeStatus.CompletedOnDate : CinderDailyChallengeStatus.Completed);
        }

        return record.Status;
    }

    /// <summary>
    /// By default the current day is also the latest one allowed, so the search tests today first
    /// and then goes back day by day. Null means that the whole window is completed.
    /// </summary>
    private DateTime? FindOpenDate(DateTime argCurrentDate) =>
        GetNextUncompletedDateInRange(argCurrentDate, GetMaxPastDateAllowed(argCurrentDate), GetMaxFutureDateAllowed(argCurrentDate));
}
