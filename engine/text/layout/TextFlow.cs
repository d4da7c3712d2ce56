namespace Kiln;

/// <summary>The settings of a label that decide where its shaped glyphs go.</summary>
internal readonly record struct TextFlow(Align Alignment, bool Wrap, float LineSpacing, float MinFontSize, bool EvensLines = false);
