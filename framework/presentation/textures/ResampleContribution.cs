namespace CinderCore.Utils;

/// <summary>The source pixels that make up one resampled pixel.</summary>
public readonly struct ResampleContribution(List<ResamplePixel> argPixels)
{
    // Rounding error would otherwise truncate a mean of exactly 255 to 254, and make opaque pictures see-through.
    private const double ROUNDING_ALLOWANCE = 1e-9;

    public List<ResamplePixel>? Pixels { get; } = argPixels;

    public double TotalWeight { get; } = argPixels.Sum(pixel => pixel.Weight);

    /// <summary>The weighted mean along a row or column.</summary>
    internal Color32 Blend(ReadOnlySpan<Color32> argLine)
    {
        if (Pixels is null || TotalWeight == 0)
        {
            return default;
        }

        double red = 0, green = 0, blue = 0, alpha = 0;
        foreach (var (index, weight) in Pixels)
        {
            var pixel = argLine[index];
            red += weight * pixel.R;
            green += weight * pixel.G;
            blue += weight * pixel.B;
            alpha += weight * pixel.A;
        }

        return new Color32(Mean(red), Mean(green), Mean(blue), Mean(alpha));
    }

    private byte Mean(double argSum) => (byte)Math.Clamp((argSum / TotalWeight) + ROUNDING_ALLOWANCE, 0, 255);
}
