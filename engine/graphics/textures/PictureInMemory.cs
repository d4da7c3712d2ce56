using SkiaSharp;

namespace Kiln;

/// <summary>A picture that was painted or downloaded, and so has to be kept. It owns the image.</summary>
internal sealed class PictureInMemory(SKImage argImage) : IPictureSource
{
    public SKSizeI Size { get; } = argImage.Info.Size;

    public SKImage Produce(int argHalvings)
    {
        using var pixels = argImage.PeekPixels();
        return Halving.Halve(SKImage.FromPixelCopy(pixels), argHalvings);
    }

    public void Dispose() => argImage.Dispose();
}
