namespace CinderCore.DataStructures;

/// <summary>One row of a per-build table: a value, and the builds that it is for.</summary>
public abstract class CinderPlatformSchemeEntry<T>(string argID, CinderPlatformSchemeConfig argConfig, T argValue)
{
    /// <summary>A label for whoever edits the table.</summary>
    public string ID = argID;
    public CinderPlatformSchemeConfig Config = argConfig;
    public T Value = argValue;

    protected CinderPlatformSchemeEntry()
        : this("", new CinderPlatformSchemeConfig(), default!)
    {
    }
}
