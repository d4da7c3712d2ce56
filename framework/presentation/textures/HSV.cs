/*
 * Converts between RGB and hue, saturation and value, so that a colour can be shifted along one of
 * these and turned back. The constructor takes V from the largest channel and the rest from the
 * spread between largest and smallest, and ToColor rebuilds the channels from the sixth of the
 * colour wheel that the hue lies in. The AddTo methods change this struct in place, so calling one
 * on a copy leaves the source as it was.
 */
namespace CinderCore.Utils;

/// <summary>A colour as hue (a fraction of a turn; -1 for black), saturation and value. Alpha is not kept.</summary>
public struct HSV(float argHue, float argSaturation, float argValue)
{
    public float H = argHue;
    public float S = argSaturation;
    public float V = argValue;

    /// <summary>
    /// Starts with the values for black, which the body keeps when V is 0 and S would need a
    /// division by zero.
    /// </summary>
    public HSV(Color argColor)
        : this(-1f, 0f, MathF.Max(argColor.R, MathF.Max(argColor.G, argColor.B)))
    {
        if (V != 0f)
        {
            var spread = V - MathF.Min(argColor.R, MathF.Min(argColor.G, argColor.B));
            S = spread / V;
            // Greys have no spread to divide by and get hue 0, which tells them apart from black's
            // -1.
            H = spread == 0f ? 0f : HueOf(argColor, V, spread);
        }
    }

    public static explicit operator HSV(Color argColor) => new(argColor);

    /// <summary>
    /// Comes back with alpha 1, whatever the colour had before it became an HSV.
    /// </summary>
    public static explicit operator Color(HSV argColor) => argColor.ToColor();

    public readonly Color ToColor()
    {
        // A hue of 0.25 at full saturation and value gives 1.5: sector 1, half way through, so
        // falling is 0.5 and the colour is (0.5, 1, 0). Black's hue of -1 lands in the last arm,
        // where a V of 0 makes each colour channel 0.
        var sixths = H * 360f / 60f;
        var sector = (int)MathF.Floor(sixths);
        var low = V * (1f - S);
        var falling = V * (1f - (S * (sixths - sector)));
        var rising = V * (1f - (S * (1f - (sixths - sector))));
        return sector switch
        {
            0 => new Color(V, rising, low, 1f),
            1 => new Color(falling, V, low, 1f),
            2 => new Color(low, V, rising, 1f),
            3 => new Color(low, falling, V, 1f),
            4 => new Color(rising, low, V, 1f),
            _ => new Color(V, low, falling, 1f),
        };
    }

    public void AddToHue(float argAmount)
    {
        H += argAmount;
        if (H < 0f)
        {
            H += 1f;
        }
    }

    public void AddToSaturation(float argAmount) => S = MathF.Max(S + argAmount, 0f);

    public void AddToValue(float argAmount) => V = MathF.Max(V + argAmount, 0f);

    /// <summary>
    /// Needs a spread other than 0, and argMax must be exactly one of the channels, as it is
    /// compared with ==. For (1, 0, 0.5) red is largest: 60 * -0.5 is -30 degrees, which becomes
    /// 330, or about 0.917 of a turn.
    /// </summary>
    private static float HueOf(Color argColor, float argMax, float argSpread)
    {
        var degrees = 60f * (
            argColor.R == argMax ? (argColor.G - argColor.B) / argSpread
            : argColor.G == argMax ? ((argColor.B - argColor.R) / argSpread) + 2f
            : ((argColor.R - argColor.G) / argSpread) + 4f);
        return (degrees < 0f ? degrees + 360f : degrees) / 360f;
    }
}
