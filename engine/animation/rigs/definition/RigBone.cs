namespace Kiln;

/// <summary>A joint of a figure. Parents come before their children; the root, which has none, is first.</summary>
/// <param name="Pivot">Where it turns, from the figure's origin, when every bone is at rest.</param>
public sealed record RigBone(string Name, int Parent, Vector2 Pivot);
