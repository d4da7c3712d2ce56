using SkiaSharp;

namespace Kiln;

/// <summary>A component beside the <see cref="Camera"/> that reworks the finished picture.</summary>
public interface ICameraEffect
{
    /// <summary>Draws the source, changed or not, over the whole destination, which has the same size.</summary>
    void OnCameraImageRendered(SKImage argSource, SKCanvas argDestination);
}
