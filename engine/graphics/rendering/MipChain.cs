using SkiaSharp;

namespace Kiln;

/// <summary>
/// A picture at full size and halved again and again. We choose the level ourselves, so that both of Skia's back ends
/// sample alike, one bilinear lookup serves a pixel, and only the levels in use are ever made. There is one copy of the
/// pixels, which moves to the graphics device when that first draws them.
/// </summary>
internal sealed class MipChain : IDisposable
{
    // Any further, and neighbours in an atlas would bleed through their padding.
    private const int LEVELS = 4;

    // Bilinear sampling skips no texel down to half size; a little beyond is sharper than the next level.
    private const float SHARPEST_SCALE = 0.45f;

    private static readonly SKSamplingOptions BILINEAR = new(SKFilterMode.Linear);

    // A device's images may be freed on its own thread only, so they are kept from the collector's.
    private static readonly List<MipChain> _onDevice = [];

    private readonly WeakReference<Texture> _owner;
    private readonly SKImage?[] _images = new SKImage?[LEVELS];
    private readonly TextureBrush?[] _brushes = new TextureBrush?[LEVELS * 4];
    private GRContext? _device;
    private OpacityMap? _opacity;

    // The device may close with the engine, and a texture that outlived it would have no pixels.
    static MipChain() => Engine.OnShutdown(() =>
    {
        foreach (var chain in _onDevice.ToArray())
        {
            if (chain._owner.TryGetTarget(out var texture))
            {
                texture.DestroyNow();
            }
        }

        FreeOrphans();
    });

    public MipChain(Texture argOwner, SKImage argFullSize) => (_owner, _images[0]) = (new(argOwner), argFullSize);

    public SKImage FullSize => _images[0]!;

    /// <summary>Frees what the device holds for textures that were dropped without being destroyed.</summary>
    public static void FreeOrphans()
    {
        for (var i = _onDevice.Count - 1; i >= 0; i--)
        {
            if (!_onDevice[i]._owner.TryGetTarget(out _))
            {
                _onDevice[i].Dispose();
            }
        }
    }

    /// <summary>The brush for drawing at so many pixels to a texel, on a device or, given none, in memory.</summary>
    public TextureBrush BrushFor(GRContext? argDevice, float argScale, bool argRepeatsX = false, bool argRepeatsY = false)
    {
        if (argDevice != _device)
        {
            MoveTo(argDevice);
        }

        var level = 0;
        for (; level < LEVELS - 1 && argScale < SHARPEST_SCALE; level++)
        {
            argScale *= 2;
        }

        return _brushes[level * 4 + (argRepeatsX ? 1 : 0) + (argRepeatsY ? 2 : 0)] ??=
            new TextureBrush(ImageAt(level), _opacity, argRepeatsX, argRepeatsY);
    }

    public void Dispose()
    {
        Array.ForEach(_brushes, brush => brush?.Dispose());
        Array.ForEach(_images, image => image?.Dispose());
        Array.Clear(_brushes);
        Array.Clear(_images);
        _onDevice.Remove(this);
    }

    private void MoveTo(GRContext? argDevice)
    {
        _device = argDevice;
        _opacity ??= OpacityMap.Of(FullSize);

        // A picture too large for the device stays where it is, and Skia makes what it can of it.
        var moved = argDevice is null ? FullSize.ToRasterImage() : FullSize.ToTextureImage(argDevice, mipmapped: false, budgeted: false);
        if (moved is null || moved == FullSize)
        {
            return;
        }

        Dispose();
        _images[0] = moved;
        if (argDevice is not null)
        {
            _onDevice.Add(this);
        }
    }

    private SKImage ImageAt(int argLevel) => _images[argLevel] ??= Halve(ImageAt(argLevel - 1));

    private SKImage Halve(SKImage argImage)
    {
        var half = new SKImageInfo((argImage.Width + 1) / 2, (argImage.Height + 1) / 2);
        using var surface = argImage.IsTextureBacked ? SKSurface.Create(_device, budgeted: false, half) : SKSurface.Create(half);
        using var copying = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(argImage, half.Rect, BILINEAR, copying);
        return surface.Snapshot();
    }
}
