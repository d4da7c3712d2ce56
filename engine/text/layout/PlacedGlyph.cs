namespace Kiln;

/// <summary>A glyph at its final size, with the start of its baseline in its label's local space.</summary>
internal readonly record struct PlacedGlyph(
    FontFace Face, ushort Id, int Character, Vector2 Origin, float Advance, float Size, SpanStyle Style);
