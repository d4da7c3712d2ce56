namespace Kiln;

/// <summary>Shows a texture through a uv rectangle, repeating it where the rectangle leaves 0 to 1.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    public Rect UvRect { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    protected override void OnDraw(Painter argPainter)
    {
        if (Texture is not null)
        {
            argPainter.DrawTexture(Texture, Transform.Rect, UvRect);
        }
    }
}
