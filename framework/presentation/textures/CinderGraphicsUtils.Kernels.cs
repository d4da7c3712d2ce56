/*
 * Supplies the weights that ContributionTo gives to source pixels when a texture is resized.
 * SamplingRadius decides which pixels are looked at, and SampleValue then weighs each by its
 * distance, through the cubics and sines below. The two must agree: a radius smaller than the
 * kernel's arms cuts weight off, and a larger one only visits pixels that weigh 0. Weights need
 * not add up to 1, because Blend divides by their total.
 */
using static CinderCore.Utils.ResampleMethod;

namespace CinderCore.Utils;

public static partial class CinderGraphicsUtils
{
    /// <summary>
    /// Serves as both B and C of the Mitchell kernel, whose weight at the centre is then (6 - 2/3)
    /// / 6, or 8/9. The d matters: 1 / 3 in integers would be 0.
    /// </summary>
    public const double MITCHELL_FACTOR = 1d / 3;

    /// <summary>How far from its centre, in pixels, a kernel has any weight.</summary>
    public static double SamplingRadius(ResampleMethod argMethod) => argMethod switch
    {
        Box => 0.5,
        Cosine or Hermite or Triangle => 1,
        Bell or Quadratic or QuadraticBSpline => 1.5,
        CatmullRom or CubicBSpline or Mitchell => 2,
        CubicConvolution or Lanczos3 => 3,
        Lanczos8 => 8,
        _ => 0,
    };

    /// <summary>A kernel's weight at a distance from its centre.</summary>
    public static double SampleValue(double argValue, ResampleMethod argMethod)
    {
        // The kernels are symmetric, so the arms below only deal with distances from 0 up.
        var x = Math.Abs(argValue);
        // Arms are tried in order, so each later piece of a kernel starts where the one before it
        // stops. The pieces of Bell meet at 0.5, where 0.75 - 0.25 and 0.5 * 1 both give 0.5. The
        // arm before the last catches values outside the enum by relying on Bell being its first
        // member and Triangle its last.
        return (argMethod, x) switch
        {
            (Bell or QuadraticBSpline, < 0.5) => 0.75 - (x * x),
            (Bell or QuadraticBSpline, < 1.5) => 0.5 * (x - 1.5) * (x - 1.5),
            (Box, <= 0.5) => 1,
            (CatmullRom, < 2) => CubicFamily(x, 0, 0.5),
            (Cosine, < 1) => (double.CosPi(x) + 1) / 2,
            (CubicBSpline, < 2) => CubicFamily(x, 1, 0),
            (CubicConvolution, <= 1) => Cubic(x, 16, -28, 0, 12) / 12,
            (CubicConvolution, <= 2) => Cubic(x, -7, 36, -59, 30) / 12,
            (CubicConvolution, <= 3) => Cubic(x, 1, -8, 21, -18) / 12,
            (Hermite, < 1) => Cubic(x, 2, -3, 0, 1),
            (Lanczos3, < 3) => Sinc(x) * Sinc(x / 3),
            (Lanczos8, < 8) => Sinc(x) * Sinc(x / 8),
            (Mitchell, < 2) => CubicFamily(x, MITCHELL_FACTOR, MITCHELL_FACTOR),
            (Quadratic, <= 0.5) => Cubic(x, 0, -2, 0, 1),
            (Quadratic, <= 1.5) => Cubic(x, 0, 1, -2.5, 1.5),
            (Triangle, < 1) => 1 - x,
            ( < Bell or > Triangle, _) => argValue,
            _ => 0,
        };
    }

    /// <summary>Mitchell and Netravali's cubics of radius 2, in which B blurs and C sharpens.</summary>
    private static double CubicFamily(double argX, double argB, double argC) => argX < 1
        ? Cubic(argX, 12 - (9 * argB) - (6 * argC), -18 + (12 * argB) + (6 * argC), 0, 6 - (2 * argB)) / 6
        : Cubic(argX, -argB - (6 * argC), (6 * argB) + (30 * argC), (-12 * argB) - (48 * argC), (8 * argB) + (24 * argC)) / 6;

    /// <summary>
    /// Horner's scheme, with coefficients from the highest power down: Cubic(x, 2, -3, 0, 1) is 2x³
    /// - 3x² + 1.
    /// </summary>
    private static double Cubic(double argX, double argCubed, double argSquared, double argLinear, double argConstant) =>
        (((((argCubed * argX) + argSquared) * argX) + argLinear) * argX) + argConstant;

    /// <summary>
    /// The centre needs its own case, since 0 / 0 would give NaN and spoil the sums in Blend. It
    /// does occur: at an unchanged size each target pixel lies at distance 0 from its own source
    /// pixel.
    /// </summary>
    private static double Sinc(double argX) => argX == 0 ? 1 : double.SinPi(argX) / (Math.PI * argX);
}
