namespace Kiln;

/// <summary>A value at a time in seconds, and the way it is reached from the key before.</summary>
public readonly record struct RigKey(float Time, float Value, Ease Ease);
