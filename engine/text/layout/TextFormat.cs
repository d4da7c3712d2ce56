namespace Kiln;

/// <summary>The settings of a label that decide which glyphs it shows. A change in any of them means shaping again.</summary>
internal readonly record struct TextFormat(FontFamily Font, float FontSize, FontWeight Weight, bool Italic, bool RichText);
