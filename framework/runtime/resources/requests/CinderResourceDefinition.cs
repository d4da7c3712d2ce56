namespace CinderCore;

/// <summary>An authored description of a resource, for catalogues that list what can be loaded.</summary>
public record CinderResourceDefinition(bool IsActive, int ResourceID, string DisplayName, string ResourcePath, string ResourceName);
