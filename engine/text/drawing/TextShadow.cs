namespace Kiln;

/// <summary>A copy of a label's text drawn beneath it. The offset is in canvas units, y up; a blur of 0 is crisp.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset, float Blur = 0);
