/*
 * Gives each kind of record its own get, update and bulk-update methods, so callers need not pass
 * a CinderStatisticRecordType. The methods fill in that argument and forward to the virtual
 * GetOrCreateRecord, UpdateRecord and UpdateRecords, so an override of those takes effect here
 * too. The kind matters only when a record is created: an ID that already exists keeps the kind it
 * was made with, whichever shorthand reaches it.
 */
namespace CinderCore;

// Shorthands that name the kind of record.
public partial class CinderStatistics
{
    /// <summary>
    /// A record created here holds no sample yet: IsValid is false, and PrettyString gives the
    /// placeholder, until the first update.
    /// </summary>
    public CinderStatisticRecord GetOrCreateCumulativeRecord(string argID, CinderStatisticValueType argValueType) =>
        GetOrCreateRecord(argID, CinderStatisticRecordType.Cumulative, argValueType);

    public CinderStatisticRecord GetOrCreateMinimumRecord(string argID, CinderStatisticValueType argValueType) =>
        GetOrCreateRecord(argID, CinderStatisticRecordType.Minimum, argValueType);

    public CinderStatisticRecord GetOrCreateMaximumRecord(string argID, CinderStatisticValueType argValueType) =>
        GetOrCreateRecord(argID, CinderStatisticRecordType.Maximum, argValueType);

    public CinderStatisticRecord GetOrCreateAverageRecord(string argID, CinderStatisticValueType argValueType) =>
        GetOrCreateRecord(argID, CinderStatisticRecordType.Average, argValueType);

    public bool UpdateCumulativeRecord(long argValue, string argID, CinderStatisticValueType argValueType) =>
        UpdateRecord(argValue, argID, CinderStatisticRecordType.Cumulative, argValueType);

    /// <summary>
    /// Only a first sample or a strictly lower one returns true: 5, 7, 5, 3 give true, false,
    /// false, true and leave 3.
    /// </summary>
    public bool UpdateMinimumRecord(long argValue, string argID, CinderStatisticValueType argValueType) =>
        UpdateRecord(argValue, argID, CinderStatisticRecordType.Minimum, argValueType);

    public bool UpdateMaxmimumRecord(long argValue, string argID, CinderStatisticValueType argValueType) =>
        UpdateRecord(argValue, argID, CinderStatisticRecordType.Maximum, argValueType);

    /// <summary>
    /// The record keeps a sum and a count, and divides only when read: samples 4 and 8 store 12 and
    /// 2, so Value is 6.
    /// </summary>
    public bool UpdateAverageRecord(long argValue, string argID, CinderStatisticValueType argValueType) =>
        UpdateRecord(argValue, argID, CinderStatisticRecordType.Average, argValueType);

    /// <summary>
    /// Here argIDs are complete identifiers; the overload with argBaseID builds them from a
    /// pattern.
    /// </summary>
    public bool UpdateCumulativeRecords(long argValue, CinderStatisticValueType argValueType, params string[] argIDs) =>
        UpdateRecords(argValue, CinderStatisticRecordType.Cumulative, argValueType, argIDs);

    public bool UpdateMinimumRecords(long argValue, CinderStatisticValueType argValueType, params string[] argIDs) =>
        UpdateRecords(argValue, CinderStatisticRecordType.Minimum, argValueType, argIDs);

    public bool UpdateMaximumRecords(long argValue, CinderStatisticValueType argValueType, params string[] argIDs) =>
        UpdateRecords(argValue, CinderStatisticRecordType.Maximum, argValueType, argIDs);

    public bool UpdateAverageRecords(long argValue, CinderStatisticValueType argValueType, params string[] argIDs) =>
        UpdateRecords(argValue, CinderStatisticRecordType.Average, argValueType, argIDs);

    /// <summary>
    /// With "kills_{0}" and the texts "bow" and "axe", the value is added to both kills_bow and
    /// kills_axe.
    /// </summary>
    public bool UpdateCumulativeRecords(long argValue, string argBaseID, CinderStatisticValueType argValueType, params string[] argFormats) =>
        UpdateRecords(argValue, argBaseID, CinderStatisticRecordType.Cumulative, argValueType, argFormats);

    public bool UpdateMinimumRecords(long argValue, string argBaseID, CinderStatisticValueType argValueType, params string[] argFormats) =>
        UpdateRecords(argValue, argBaseID, CinderStatisticRecordType.Minimum, argValueType, argFormats);

    public bool UpdateMaximumRecords(long argValue, string argBaseID, CinderStatisticValueType argValueType, params string[] argFormats) =>
        UpdateRecords(argValue, argBaseID, CinderStatisticRecordType.Maximum, argValueType, argFormats);

    public bool UpdateAverageRecords(long argValue, string argBaseID, CinderStatisticValueType argValueType, params string[] argFormats) =>
        UpdateRecords(argValue, argBaseID, CinderStatisticRecordType.Average, argValueType, argFormats);
}
