namespace CinderCore.DataStructures;

/// <summary>A text that differs between builds, as an authored asset.</summary>
public class CinderPlatformSchemeStringsSO(params CinderPlatformSchemeStringEntry[] argEntries)
    : CinderPlatformSchemeDataSO<CinderPlatformSchemeStrings, CinderPlatformSchemeStringEntry, string>(new CinderPlatformSchemeStrings(argEntries));
