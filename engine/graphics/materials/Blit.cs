using SkiaSharp;

namespace Kiln;

/// <summary>Copies whole pictures, pixel for pixel.</summary>
public static class Blit
{
    /// <summary>Draws the source at the destination's origin: through the material, or unchanged without one that works.</summary>
    public static void Copy(SKImage argSource, SKCanvas argDestination, Material? argMaterial = null)
    {
        using var shader = argMaterial?.Shade(argSource) ?? argSource.ToShader();
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        argDestination.DrawRect(0, 0, argSource.Width, argSource.Height, paint);
    }
}
