namespace CinderCore;

/// <summary>Repeats a texture across a raw image at one pixel to a canvas unit, whatever the image's size.</summary>
public class CinderRawImageTiler : Component
{
    /// <summary>The first raw image in its tree, unless it is given another.</summary>
    public RawImage? ImageToTile { get => field ??= this.FindPart<RawImage>(); set; }

    public Texture? TiledTexture
    {
        get => ImageToTile?.Texture;
        set
        {
            ImageToTile?.Texture = value;
            ResetTiling();
        }
    }

    public void ResetTiling()
    {
        if (ImageToTile is { Texture: { IsAlive: true } texture } image)
        {
            image.UvRect = new Rect(image.UvRect.Min, Transform.Size / texture.Size);
        }
    }

    protected override void OnStarted() => ResetTiling();

    protected override void OnRectChanged() => ResetTiling();
}
