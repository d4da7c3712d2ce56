namespace CinderCore.DataStructures;

/// <summary>A text, and the builds that it is for.</summary>
public class CinderPlatformSchemeStringEntry(string argID, CinderPlatformSchemeConfig argConfig, string argValue)
    : CinderPlatformSchemeEntry<string>(argID, argConfig, argValue)
{
    public CinderPlatformSchemeStringEntry()
        : this("", new CinderPlatformSchemeConfig(), "")
    {
    }
}
