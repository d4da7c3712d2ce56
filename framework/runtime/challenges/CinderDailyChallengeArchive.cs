/*
 * Keeps challenge records in a list of months, each with its own day slots, and answers questions
 * by date or as totals. A query by date goes through ArchiveLookup to the month and then to the
 * day, and adds what is missing only when argCreate is true. Totals walk the list itself. The list
 * must stay sorted by month, because the queries for the oldest entry take the first one they
 * meet.
 */
namespace CinderCore;

/// <summary>The saved history of the daily challenge: the months in which anything was played, oldest first.</summary>
public abstract class CinderDailyChallengeArchive<MonthArchiveType, RecordType>
    where MonthArchiveType : CinderDailyChallengeMonthArchive<RecordType>
    where RecordType : CinderDailyChallengeRecord
{
    public List<MonthArchiveType> ArchivedMonths = [];

    private readonly Dictionary<int, MonthArchiveType> _archiveLookup = [];

    /// <summary>The months by flat month index. Reading a save fills only the list, so this catches up when needed.</summary>
    public IReadOnlyDictionary<int, MonthArchiveType> ArchiveLookup
    {
        get
        {
            // Only the counts are compared, so a month replaced in the list without a change of
            // length stays in the lookup as it was.
            if (_archiveLookup.Count != ArchivedMonths.Count)
            {
                _archiveLookup.Clear();
                foreach (var month in ArchivedMonths)
                {
                    // TryAdd keeps the first of two months with the same index, where Add would
                    // throw.
                    _archiveLookup.TryAdd(month.MonthStartDate.ToFlatMonthIndex(), month);
                }
            }

            return _archiveLookup;
        }
    }

    public MonthArchiveType? this[DateTime argMonthStart] => GetArchiveForMonth(argMonthStart, false);

    /// <summary>
    /// Reading ArchiveLookup first also brings it up to date, so a created month is added to a list
    /// and a lookup that agree.
    /// </summary>
    public MonthArchiveType? GetArchiveForMonth(DateTime argDate, bool argCreate) =>
        ArchiveLookup.GetValueOrDefault(argDate.ToFlatMonthIndex())
        ?? (argCreate ? CreateAndAddMonthArchive(argDate.GetFirstDayOfMonth()) : null);

    public RecordType? GetRecord(DateTime argDate, bool argCreate) =>
        GetArchiveForMonth(argDate, argCreate)?.GetRecord(argDate.Day, argCreate);

    public bool IsCompleted(DateTime argDate) => GetRecord(argDate, false)?.IsCompleted() == true;

    public CinderDailyChallengeStatus GetRecordStatus(DateTime argDate) =>
        GetRecord(argDate, false)?.Status ?? CinderDailyChallengeStatus.NotAttempted;

    public int GetNumTimesAttempted(DateTime argDate) => GetRecord(argDate, false)?.Attempts ?? 0;

    public bool HasBeenAttempted(DateTime argDate) => GetNumTimesAttempted(argDate) > 0;

    /// <summary>
    /// Creates the month and the record if they are missing. Whether the day may be played is for
    /// the caller to check, as IncrementChallengeAttempts does.
    /// </summary>
    public void IncrementAttempted(DateTime argDate) => GetRecord(argDate, true)!.IncrementAttempts();

    /// <summary>
    /// For NotAttempted this includes the empty days of archived months, but not the days of months
    /// that have no archive.
    /// </summary>
    public int GetNumWithStatus(CinderDailyChallengeStatus argStatus) =>
        ArchivedMonths.Sum(month => month.GetNumRecordsWithStatus(argStatus));

    public int GetNumCompleted() => ArchivedMonths.Sum(month => month.GetNumRecordsCompleted());

    public int GetNumWithStatusForMonth(CinderDailyChallengeStatus argStatus, DateTime argMonthStart) =>
        this[argMonthStart]?.GetNumRecordsWithStatus(argStatus) ?? 0;

    public int GetNumCompletedForMonth(DateTime argMonthStart) => this[argMonthStart]?.GetNumRecordsCompleted() ?? 0;

    public bool HasAttemptedAnyChallenges() => AllRecords().Any(record => record.Status != CinderDailyChallengeStatus.NotAttempted);

    public DateTime GetOldestArchivedMonth(DateTime argCurrentTime) =>
        ArchivedMonths.Count > 0 ? ArchivedMonths[0].MonthStartDate : argCurrentTime.GetFirstDayOfMonth();

    /// <summary>
    /// Days without a record are skipped, so an unplayed gap is not reported even when it is older.
    /// </summary>
    public RecordType? GetOldestArchivedIncompleteRecord() => AllRecords().FirstOrDefault(record => !record.IsCompleted());

    public DateTime GetOldestArchivedIncompleteDate(DateTime argCurrentTime) =>
        GetOldestArchivedIncompleteRecord()?.ChallengeDate ?? argCurrentTime;

    public void Clear()
    {
        _archiveLookup.Clear();
        ArchivedMonths.Clear();
    }

    protected virtual MonthArchiveType CreateAndAddMonthArchive(DateTime argMonthDate)
    {
        var created = CreateMonthArchive(argMonthDate);
        // Finds the first later month to insert before: with January and March stored, February
        // goes in at index 1. With no later month FindIndex gives -1, and the new month goes at
        // the end.
        var later = ArchivedMonths.FindIndex(month => month.MonthStartDate > argMonthDate);
        ArchivedMonths.Insert(later < 0 ? ArchivedMonths.Count : later, created);
        // Adding to both keeps the counts equal, so the next read does not rebuild the lookup.
        _archiveLookup[argMonthDate.ToFlatMonthIndex()] = created;
        return created;
    }

    protected abstract MonthArchiveType CreateMonthArchive(DateTime argMonthDate);

    /// <summary>
    /// A month yields null for each day without a record, and OfType drops those.
    /// </summary>
    private IEnumerable<RecordType> AllRecords() => ArchivedMonths.SelectMany(month => month).OfType<RecordType>();
}
