using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kiln;

/// <summary>
/// A picture that can be drawn, read and rewritten. Pixels are handed out row by row from the bottom up, with straight
/// alpha; changes reach the screen on <see cref="Apply"/>.
/// </summary>
public sealed class Texture : Asset
{
    private MipChain? _mips;
    private Color32[]? _pixels;

    /// <summary>Makes a transparent texture.</summary>
    public Texture(int argWidth, int argHeight) => Resize(argWidth, argHeight);

    /// <summary>Takes ownership of the image.</summary>
    public Texture(SKImage argImage)
        : this(new PictureInMemory(argImage))
    {
    }

    internal Texture(IPictureSource argPicture)
    {
        (Width, Height) = (argPicture.Size.Width, argPicture.Size.Height);
        _mips = new MipChain(argPicture);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether the image's pixels may be asked for, which keeps a second copy of them in memory.</summary>
    public bool IsReadable { get; init; } = true;

    /// <summary>What is drawn; nothing for a texture that is empty, not yet applied or destroyed.</summary>
    internal MipChain? Mips => _mips;

    private Color32[] Pixels => _pixels ??= IsReadable ? ReadBack() : throw new InvalidOperationException($"{this} can only be drawn.");

    private SKImageInfo PixelLayout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Texture FromPixels(int argWidth, int argHeight, ReadOnlySpan<Color32> argPixels)
    {
        var texture = new Texture(argWidth, argHeight);
        texture.SetPixels(argPixels);
        texture.Apply();
        return texture;
    }

    public Color32 GetPixel(int argX, int argY) => Pixels[IndexOf(argX, argY)];

    public void SetPixel(int argX, int argY, Color32 argColor) => Pixels[IndexOf(argX, argY)] = argColor;

    public Color32[] GetPixels() => [.. Pixels];

    public void SetPixels(ReadOnlySpan<Color32> argPixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(argPixels.Length, Width * Height);
        _pixels = argPixels.ToArray();
    }

    /// <summary>Changes the size and leaves every pixel transparent.</summary>
    public void Resize(int argWidth, int argHeight)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(argWidth);
        ArgumentOutOfRangeException.ThrowIfNegative(argHeight);
        (Width, Height) = (argWidth, argHeight);
        _pixels = new Color32[argWidth * argHeight];
    }

    public void Apply()
    {
        var rows = GetPixels();
        FlipRows(rows);
        Show(rows.Length == 0 ? null : SKImage.FromPixelCopy(PixelLayout, MemoryMarshal.AsBytes(rows.AsSpan())));
    }

    protected override void OnDestroyed() => Show(null);

    private void Show(SKImage? argImage)
    {
        _mips?.Dispose();
        _mips = argImage is null ? null : new MipChain(new PictureInMemory(argImage));
        Stage.Invalidate();
    }

    private int IndexOf(int argX, int argY) => Math.Clamp(argY, 0, Height - 1) * Width + Math.Clamp(argX, 0, Width - 1);

    private unsafe Color32[] ReadBack()
    {
        var pixels = new Color32[Width * Height];
        using var image = _mips?.Source.Produce(0);
        fixed (Color32* first = pixels)
        {
            image?.ReadPixels(PixelLayout, (nint)first);
        }

        FlipRows(pixels);
        return pixels;
    }

    private void FlipRows(Span<Color32> argPixels)
    {
        argPixels.Reverse();
        for (var row = 0; row < Height; row++)
        {
            argPixels.Slice(row * Width, Width).Reverse();
        }
    }
}
