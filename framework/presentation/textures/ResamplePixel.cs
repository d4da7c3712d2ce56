namespace CinderCore.Utils;

/// <summary>One source pixel's share in a resampled one, by its place along the axis being resized.</summary>
public readonly record struct ResamplePixel(int PixelIndex, double Weight);
