/*
 * Stores statistics in the Records list, which keeps their order, and finds them by ID through a
 * dictionary built from it. Members that need an ID go through Lookup, which rebuilds the
 * dictionary when the two counts differ; the others use the list directly.
 */
using System.Collections;

namespace CinderCore;

/// <summary>The saved list of statistics, with a lookup by identifier. Where two share one, the first wins.</summary>
public class CinderStatisticsArchive : ICollection<CinderStatisticRecord>
{
    public List<CinderStatisticRecord> Records = [];

    private readonly Dictionary<string, CinderStatisticRecord> _lookup = [];

    public int Count => Records.Count;

    public bool IsReadOnly => false;

    // Reading a save fills only the list, so the lookup catches up when it is next needed.
    private Dictionary<string, CinderStatisticRecord> Lookup
    {
        get
        {
            // After a save of 3 records is read, the counts are 0 and 3, so the lookup is rebuilt.
            // Giving a record a new ID leaves the counts as they were and does not trigger this.
            if (_lookup.Count != Records.Count)
            {
                _lookup.Clear();
                foreach (var record in Records)
                {
                    _lookup.TryAdd(record.ID, record);
                }
            }

            return _lookup;
        }
    }

    public CinderStatisticRecord this[string argID] => Lookup[argID];

    public bool Contains(string argID) => Lookup.ContainsKey(argID);

    public bool Contains(CinderStatisticRecord argRecord) => Records.Contains(argRecord);

    public void Add(CinderStatisticRecord argRecord)
    {
        // Lookup is brought up to date before the test, and then both collections grow by one
        // together.
        if (Lookup.TryAdd(argRecord.ID, argRecord))
        {
            Records.Add(argRecord);
        }
        else
        {
            CinderLog.LogErrorFormat("Record with an ID of {0} already exists!", argRecord.ID);
        }
    }

    public bool Remove(CinderStatisticRecord argRecord)
    {
        // Emptied rather than edited, so that the next lookup is rebuilt from the records that
        // remain.
        _lookup.Clear();
        return Records.Remove(argRecord);
    }

    public void Clear()
    {
        _lookup.Clear();
        Records.Clear();
    }

    public void CopyTo(CinderStatisticRecord[] argArray, int argArrayIndex) => Records.CopyTo(argArray, argArrayIndex);

    public void ResetRecords() => Records.ForEach(record => record.DoReset());

    public IEnumerator<CinderStatisticRecord> GetEnumerator() => Records.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
