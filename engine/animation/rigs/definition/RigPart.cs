namespace Kiln;

/// <summary>One cut of paper, pinned to a bone and drawn while all of its choices hold.</summary>
/// <param name="Corner">Its bottom left corner at rest, from the figure's origin.</param>
public sealed record RigPart(string Sprite, int Bone, RigChoice[] ShownWith, Vector2 Corner);
