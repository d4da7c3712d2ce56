using SkiaSharp;

namespace Kiln;

/// <summary>Glyphs that are drawn in one call, with the line beneath them if they are underlined.</summary>
/// <param name="Color">The colour that a tag gave them, in place of the label's.</param>
internal readonly record struct GlyphRun(SKTextBlob Blob, int FirstCharacter, Color? Color, SKRect? Underline);
