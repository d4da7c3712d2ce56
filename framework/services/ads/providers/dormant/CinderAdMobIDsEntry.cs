namespace CinderCore;

/// <summary>A set of ad units, and the builds that use it.</summary>
public class CinderAdMobIDsEntry() : CinderPlatformSchemeEntry<CinderAdMobIDs>("DEFAULT", new(), new());
