/*
 * Wraps a platform table in an Asset and passes each reading of Value on to that table's lookup.
 */
namespace CinderCore.DataStructures;

/// <summary>A per-build table as an authored asset.</summary>
public abstract class CinderPlatformSchemeDataSO<DataType, EntryType, T>(DataType argData) : Asset
    where DataType : CinderPlatformSchemeData<EntryType, T>
    where EntryType : CinderPlatformSchemeEntry<T>, new()
{
    private readonly DataType _data = argData;

    public T Value => _data.Value;
}
