/*
 * Keeps a player's statistics in a CinderStatisticsArchive and feeds samples to them by
 * identifier. An update flows from UpdateRecords through UpdateRecord to GetOrCreateRecord, which
 * finds or adds the record, and then to the record's own UpdateRecord, which decides whether the
 * sample changes it. The collection members pass straight to the archive, so callers get the live
 * record objects, not copies.
 */
using System.Collections;
using System.Globalization;

namespace CinderCore;

/// <summary>A player's statistics. A record comes into being when it is first asked for or updated.</summary>
public partial class CinderStatistics(CinderStatisticsArchive? argArchive) : ICollection<CinderStatisticRecord>, ICinderResettable
{
    public const string BASE_FORMAT = "{0}";
    /// <summary>
    /// Has two places, so it cannot serve as the argBaseID of UpdateRecords, which supplies one
    /// text: string.Format would throw.
    /// </summary>
    public const string SUFFIX_FORMAT = "{0}{1}";

    public CinderStatistics()
        : this(new CinderStatisticsArchive())
    {
    }

    public CinderStatistics(string argJSON)
        : this(RecordJson.FromJson<CinderStatisticsArchive>(argJSON))
    {
    }

    /// <summary>
    /// A null archive, whether passed in or read from JSON, becomes an empty one, so the other
    /// members need no null check.
    /// </summary>
    public CinderStatisticsArchive StatisticsArchive { get; } = argArchive ?? [];

    public int Count => StatisticsArchive.Count;

    public bool IsReadOnly => false;

    /// <summary>
    /// Throws KeyNotFoundException for an unknown ID; GetOrCreateRecord adds the record instead.
    /// </summary>
    public CinderStatisticRecord this[string argID] => StatisticsArchive[argID];

    public virtual void Add(CinderStatisticRecord argRecord) => StatisticsArchive.Add(argRecord);

    public CinderStatisticRecord Add(string argID, CinderStatisticRecordType argRecordType, CinderStatisticValueType argValueType)
    {
        var record = new CinderStatisticRecord(argID, argRecordType, argValueType);
        Add(record);
        return record;
    }

    public virtual void Clear() => StatisticsArchive.Clear();

    public bool Contains(string argID) => StatisticsArchive.Contains(argID);

    public bool Contains(CinderStatisticRecord argRecord) => StatisticsArchive.Contains(argRecord);

    public void CopyTo(CinderStatisticRecord[] argArray, int argArrayIndex) => StatisticsArchive.CopyTo(argArray, argArrayIndex);

    public virtual bool Remove(CinderStatisticRecord argRecord) => StatisticsArchive.Remove(argRecord);

    public IEnumerator<CinderStatisticRecord> GetEnumerator() => StatisticsArchive.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Keeps every record and forgets every sample.</summary>
    public virtual void DoReset() => StatisticsArchive.ResetRecords();

    /// <summary>
    /// The two types are used only on creation. An existing record is returned as it is, even if
    /// its types differ from those asked for.
    /// </summary>
    public virtual CinderStatisticRecord GetOrCreateRecord(
        string argID, CinderStatisticRecordType argRecordType, CinderStatisticValueType argValueType) =>
        Contains(argID) ? this[argID] : Add(argID, argRecordType, argValueType);

    public virtual bool UpdateRecord(
        long argValue, string argID, CinderStatisticRecordType argRecordType, CinderStatisticValueType argValueType) =>
        GetOrCreateRecord(argID, argRecordType, argValueType).UpdateRecord(argValue);

    /// <summary>Updates one record for each of the texts, put in place of the base identifier's {0}.</summary>
    public virtual bool UpdateRecords(
        long argValue,
        string argBaseID,
        CinderStatisticRecordType argRecordType,
        CinderStatisticValueType argValueType,
        params string[] argFormats)
    {
        // A base without {0} yields the same ID for every text, so that one record takes the
        // sample once per text.
        var ids = Array.ConvertAll(argFormats, text => string.Format(CultureInfo.InvariantCulture, argBaseID, text));
        return UpdateRecords(argValue, argRecordType, argValueType, ids);
    }

    /// <summary>Updates every one of the records, and says whether any changed.</summary>
    public virtual bool UpdateRecords(
        long argValue, CinderStatisticRecordType argRecordType, CinderStatisticValueType argValueType, params string[] argIDs)
    {
        var changed = false;
        foreach (var id in argIDs)
        {
            // The |= operator evaluates its right side even when changed is already true, so no
            // record is skipped; || would stop updating after the first change.
            changed |= UpdateRecord(argValue, id, argRecordType, argValueType);
        }

        return changed;
    }
}
