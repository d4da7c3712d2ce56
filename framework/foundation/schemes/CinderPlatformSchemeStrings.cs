namespace CinderCore.DataStructures;

/// <summary>A text that differs between builds, such as a service's identifier for the game.</summary>
public class CinderPlatformSchemeStrings : CinderPlatformSchemeData<CinderPlatformSchemeStringEntry, string>
{
    public CinderPlatformSchemeStrings()
    {
    }

    public CinderPlatformSchemeStrings(params CinderPlatformSchemeStringEntry[] argEntries)
        : base(argEntries)
    {
    }
}
