using SkiaSharp;

namespace Quibbleworth;

/// <summary>A way to get Skia's pixels into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    GraphicsFacts Graphics { get; }

    /// <summary>The surface for the next frame, or null if the window has none at the moment.</summary>
    SKSurface? Begin(int argWidth, int argHeight);

    void Present();
}
