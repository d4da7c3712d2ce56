namespace Kiln;

/// <summary>Animations that loop together, each on the track of its position.</summary>
public sealed record RigSet(string Name, string[] Animations);
