namespace Kiln;

/// <summary>A piece of scenery: a sprite at its own size, centred on its object, which the pointer passes through.</summary>
public class SpriteRenderer : Graphic
{
    public SpriteRenderer() => BlocksPointer = false;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    protected override void OnDraw(Painter argPainter)
    {
        if (Sprite is { Size: var size })
        {
            argPainter.DrawSprite(Sprite, new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y));
        }
    }
}
