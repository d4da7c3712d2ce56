using SkiaSharp;

namespace Kiln;

/// <summary>Where one sprite lies in a baked atlas: on which page, and in which pixels from that page's top left.</summary>
public readonly record struct AtlasEntry(string Name, int Page, SKRectI Region, Insets Border);
