namespace CinderCore.Utils;

/// <summary>The filter kernels that a texture can be resized with.</summary>
public enum ResampleMethod
{
    Bell,
    Box,
    CatmullRom,
    Cosine,
    CubicBSpline,
    CubicConvolution,
    Hermite,
    Lanczos3,
    Lanczos8,
    Mitchell,
    Quadratic,
    QuadraticBSpline,
    Triangle,
}
