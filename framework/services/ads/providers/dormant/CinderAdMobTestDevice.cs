namespace CinderCore;

/// <summary>A developer's device, which is to get sample ads only.</summary>
public record CinderAdMobTestDevice(string Name, string ID);
