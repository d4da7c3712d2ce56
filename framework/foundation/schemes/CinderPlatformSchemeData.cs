namespace CinderCore.DataStructures;

/// <summary>A table of values by platform and scheme. The first matching row wins, else the last row.</summary>
public abstract class CinderPlatformSchemeData<EntryType, T>(EntryType[] argEntries)
    where EntryType : CinderPlatformSchemeEntry<T>, new()
{
    // Public under this name because it is the table's member in JSON.
    public EntryType[] _entries = argEntries;

    protected CinderPlatformSchemeData()
        : this([new EntryType()])
    {
    }

    public T Value => GetValueForConfig(GetCurrConfig());

    /// <summary>A table that arrives without rows answers as a default one does.</summary>
    public T GetValueForConfig(CinderPlatformSchemeConfig argConfig) =>
        (Array.Find(_entries, entry => entry.Config.Matches(argConfig)) ?? _entries.LastOrDefault() ?? new EntryType()).Value;

    protected virtual CinderPlatformSchemeConfig GetCurrConfig() => CinderBuildConstants.GetPlatformSchemeConfig();
}
