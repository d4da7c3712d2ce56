namespace CinderCore;

/// <summary>A set of placements, and the builds that use it.</summary>
public class CinderEngineAdPlacementIDEntry() : CinderPlatformSchemeEntry<CinderEngineAdPlacementIDs>("DEFAULT", new(), new());
