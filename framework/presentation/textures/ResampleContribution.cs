namespace CinderCore.Utils;

/// <summary>The source pixels that make up one resampled pixel.</summary>
public readonly struct ResampleContribution(List<ResamplePixel>? argPixels)
{
    // Rounding error would otherwise truncate a mean of exactly 255 to 254, and make opaque pictures see-through.
    private const double ROUNDING_ALLOWANCE = 1e-9;

    public List<ResamplePixel>? Pixels { get; } = argPixels;

    public double TotalWeight => Pixels?.Sum(pixel => pixel.Weight) ?? 0;

    /// <summary>The weighted mean along a row or column. The caller adds the weights up once for all its rows.</summary>
    internal Color32 Blend(ReadOnlySpan<Color32> argLine, double argTotalWeight)
    {
        if (Pixels is null || argTotalWeight == 0)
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

        byte Mean(double argSum) => (byte)Math.Clamp((argSum / argTotalWeight) + ROUNDING_ALLOWANCE, 0, 255);
    }
}
