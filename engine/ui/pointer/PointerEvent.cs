namespace Kiln;

/// <summary>What the pointer is doing, in stage units with y up.</summary>
/// <param name="Delta">How far it has moved since the last frame.</param>
/// <param name="Wheel">Notches turned in this frame, positive away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default, float Wheel = 0);
