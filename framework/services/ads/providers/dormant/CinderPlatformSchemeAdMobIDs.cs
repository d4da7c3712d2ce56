namespace CinderCore;

/// <summary>The ad units for each platform and scheme.</summary>
public class CinderPlatformSchemeAdMobIDs : CinderPlatformSchemeData<CinderAdMobIDsEntry, CinderAdMobIDs>;
