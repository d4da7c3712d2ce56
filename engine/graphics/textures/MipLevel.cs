using SkiaSharp;

namespace Kiln;

/// <summary>One size of a picture. Its pixels are made when it is drawn, and <see cref="TextureMemory"/> may free them at any time after.</summary>
internal sealed class MipLevel(IPictureSource argSource, int argHalvings)
{
    private readonly TextureBrush?[] _brushes = new TextureBrush?[4];
    private Task<SKImage>? _coming;
    private SKImage? _image;
    private OpacityMap? _opacity;
    private GRContext? _device;
    private bool _isDamaged;

    public long Bytes { get; } = ((long)argSource.Size.Width * argSource.Size.Height * SKImageInfo.PlatformColorType.GetBytesPerPixel()) >> (2 * argHalvings);

    public long LastUsedFrame { get; private set; }

    /// <summary>Whether it can be drawn at once. If not, another core starts on the pixels.</summary>
    public bool Prepare(GRContext? argDevice)
    {
        LastUsedFrame = TextureMemory.Frame;
        if (argDevice != _device)
        {
            Free();
            _device = argDevice;
        }

        if (_image is null && _coming is null)
        {
            TextureMemory.Admit(this);
            _coming = Task.Run(Produce);
        }

        return _image is not null;
    }

    /// <summary>The brush for drawing on a device or, given none, in memory.</summary>
    public TextureBrush BrushFor(GRContext? argDevice, bool argRepeatsX, bool argRepeatsY)
    {
        if (!Prepare(argDevice))
        {
            _image = MoveToDevice(Collect());
        }

        return _brushes[(argRepeatsX ? 1 : 0) + (argRepeatsY ? 2 : 0)] ??= new TextureBrush(_image!, _opacity, argRepeatsX, argRepeatsY);
    }

    public override string ToString() => $"{argSource}, halved {argHalvings} times";

    public void Free()
    {
        if (_coming is not null)
        {
            Collect().Dispose();
        }

        Array.ForEach(_brushes, brush => brush?.Dispose());
        Array.Clear(_brushes);
        _image?.Dispose();
        _image = null;
        TextureMemory.Forget(this);
    }

    private SKImage Produce()
    {
        var image = argSource.Produce(argHalvings);
        _opacity ??= OpacityMap.Of(image);
        return image;
    }

    private SKImage Collect()
    {
        var coming = _coming!;
        _coming = null;
        try
        {
            return coming.GetAwaiter().GetResult();
        }
        catch (Exception exception) when (!AssetReaders.IsDamage(exception))
        {
            // Counted as held while it was coming, it would be counted again at the next try.
            TextureMemory.Forget(this);
            throw;
        }
        catch (Exception exception)
        {
            if (!_isDamaged)
            {
                Log.Error($"Cannot draw {argSource}: {exception.Message}");
            }

            (_isDamaged, _opacity) = (true, null);
            return SKImage.FromPixelCopy(new SKImageInfo(1, 1), [0, 0, 0, 0]);
        }
    }

    // A picture too large for the device stays where it is, and Skia makes what it can of it.
    private SKImage MoveToDevice(SKImage argImage)
    {
        if (_device is null || argImage.ToTextureImage(_device, mipmapped: false, budgeted: false) is not { } moved)
        {
            return argImage;
        }

        argImage.Dispose();
        return moved;
    }
}
