namespace Kiln;

/// <summary>A value at a moment, and how it is reached from the key before.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear);
