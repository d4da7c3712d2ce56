namespace Foxglove;

/// <summary>How large a character stands in a screen's two slots, where, and from where they slide in.</summary>
public readonly record struct FGCharacterSizingGuide(
    Vector3 CharacterScale,
    Vector3 LeftSlotPositionOffset,
    Vector3 LeftSlotOffScreenPosition,
    Vector3 RightSlotPositionOffset,
    Vector3 RightSlotOffScreenPosition);
