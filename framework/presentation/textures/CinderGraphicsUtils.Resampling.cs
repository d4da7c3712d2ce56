namespace CinderCore.Utils;

public static partial class CinderGraphicsUtils
{
    public static Texture Resample(Texture? argTexture, Vector2 argSize, ResampleMethod argMethod = ResampleMethod.CubicBSpline) =>
        Resample(argTexture, (int)argSize.X, (int)argSize.Y, argMethod);

    /// <summary>Resizes the texture in place, along its rows and then its columns, and leaves it to the caller to apply.</summary>
    /// <returns>The same texture; or a blank one of 2 by 2 when there is none or the size is negative.</returns>
    public static Texture Resample(Texture? argTexture, int argWidth, int argHeight, ResampleMethod argMethod = ResampleMethod.CubicBSpline)
    {
        if (argTexture is null || argWidth < 0 || argHeight < 0)
        {
            return new Texture(2, 2);
        }

        var wide = ResampleRows(argTexture.GetPixels(), argTexture.Width, argTexture.Height, argWidth, argMethod);
        var resized = ResampleRows(wide, argTexture.Height, argWidth, argHeight, argMethod);
        argTexture.Resize(argWidth, argHeight);
        argTexture.SetPixels(resized);
        return argTexture;
    }

    /// <summary>Resizes each row and writes it as a column, so that a second pass does the other axis and turns the picture back.</summary>
    private static Color32[] ResampleRows(Color32[] argPixels, int argRowLength, int argRowCount, int argNewLength, ResampleMethod argMethod)
    {
        var result = new Color32[argNewLength * argRowCount];
        for (var x = 0; x < argNewLength; x++)
        {
            var contribution = ContributionTo(x, argRowLength, argNewLength, argMethod);
            var totalWeight = contribution.TotalWeight;
            for (var row = 0; row < argRowCount; row++)
            {
                result[(x * argRowCount) + row] = contribution.Blend(argPixels.AsSpan(row * argRowLength, argRowLength), totalWeight);
            }
        }

        return result;
    }

    private static ResampleContribution ContributionTo(int argTarget, int argSourceSize, int argTargetSize, ResampleMethod argMethod)
    {
        var scale = (double)argTargetSize / argSourceSize;
        var centre = (argTarget + 0.5) / scale;

        // Shrinking stretches the kernel, or it would skip source pixels.
        var squeeze = Math.Min(scale, 1);
        var reach = SamplingRadius(argMethod) / squeeze;
        var last = Math.Min(argSourceSize - 1, (int)Math.Ceiling(centre + reach));
        var pixels = new List<ResamplePixel>();
        for (var source = Math.Max(0, (int)Math.Floor(centre - reach)); source <= last; source++)
        {
            if (SampleValue(squeeze * (centre - source - 0.5), argMethod) is not 0 and var weight)
            {
                pixels.Add(new ResamplePixel(source, weight));
            }
        }

        return new ResampleContribution(pixels);
    }
}
