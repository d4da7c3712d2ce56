namespace CinderCore;

/// <summary>The placements for each platform and scheme.</summary>
public class CinderPlatformSchemeEngineAdPlacementIDs : CinderPlatformSchemeData<CinderEngineAdPlacementIDEntry, CinderEngineAdPlacementIDs>;
