using SkiaSharp;

namespace Kiln;

/// <summary>Where a texture's pixels come from, whenever they are wanted.</summary>
internal interface IPictureSource : IDisposable
{
    SKSizeI Size { get; }

    /// <summary>A new image of the picture, halved so many times. Any thread may call this.</summary>
    SKImage Produce(int argHalvings);
}
