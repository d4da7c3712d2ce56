using SkiaSharp;

namespace Kiln;

/// <summary>A baked picture, decoded from its file or from the half-size copy that the baker puts beside it.</summary>
internal sealed class PictureOnDisk : IPictureSource
{
    private readonly AssetFile _fullSize;
    private readonly AssetFile? _halfSize;

    /// <exception cref="InvalidDataException">A file is no picture, or was cut short.</exception>
    public PictureOnDisk(AssetFile argFile)
    {
        (_fullSize, Size) = (argFile, TextureFormat.Measure(argFile));
        if (argFile.Other(TextureFormat.HalfSizeFile(argFile.FileName)) is { Exists: true } half)
        {
            // A copy left from an older picture would be drawn squeezed or stretched. The picture itself can still be halved.
            if (TextureFormat.Measure(half) == TextureFormat.HalfSize(Size))
            {
                _halfSize = half;
            }
            else
            {
                Log.Warning($"{half.FileName} is not half the size of {argFile.FileName}, which is halved instead");
            }
        }
    }

    public SKSizeI Size { get; }

    public SKImage Produce(int argHalvings) => argHalvings > 0 && _halfSize is not null
        ? Halving.Halve(TextureFormat.Decode(_halfSize), argHalvings - 1)
        : Halving.Halve(TextureFormat.Decode(_fullSize), argHalvings);

    public override string ToString() => _fullSize.FileName;

    public void Dispose()
    {
    }
}
