namespace Kiln;

/// <summary>One glyph of a shaped text. Lengths are in ems of the label's size, so they hold at whatever size it is fitted to.</summary>
/// <param name="Character">Index in the plain text of the first character that the glyph stands for.</param>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Character, float Advance, Vector2 Offset);
