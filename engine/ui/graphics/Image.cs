namespace Kiln;

/// <summary>
/// Shows a sprite over its rectangle: stretched, nine-sliced when the sprite has a border, or partly uncovered.
/// Without a sprite it shows nothing.
/// </summary>
public class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                SetLayoutDirty();
            }
        }
    }

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set => Change(ref field, value); }

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    public ImageFill Fill { get; set => Change(ref field, value); }

    public float FillAmount { get; set => Change(ref field, Scalar.Clamp01(value)); } = 1;

    /// <summary>
    /// Draws from the copy of the picture that suits it at its full scale, however far its own scale shrinks it. One that
    /// grows from nothing or shrinks away would otherwise pass every smaller copy, and each is read for a frame or two.
    /// </summary>
    public bool KeepsFullScaleCopy { get; set; }

    // A sliced sprite is made to be stretched, and asks only for room for its borders.
    public override float PreferredWidth => Sprite is null ? -1 : Sprite.Border.Horizontal > 0 ? Sprite.Border.Horizontal : Sprite.Size.X;

    public override float PreferredHeight => Sprite is null ? -1 : Sprite.Border.Vertical > 0 ? Sprite.Border.Vertical : Sprite.Size.Y;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Transform.AnchorMax = Transform.AnchorMin;
            Transform.SizeDelta = Sprite.Size;
        }
    }

    protected override void OnDraw(Painter argPainter)
    {
        if ((OverrideSprite ?? Sprite)?.Drawable is not { } sprite)
        {
            return;
        }

        var rect = PreserveAspect ? Fitted(Transform.Rect, sprite.Size) : Transform.Rect;
        var detail = KeepsFullScaleCopy ? 1 / ShrinkingScale() : 1;
        if (Fill == ImageFill.Clockwise && FillAmount < 1)
        {
            argPainter.DrawSpriteSector(sprite, rect, FillAmount, detail);
        }
        else
        {
            var shown = Fill == ImageFill.BottomToTop ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
            argPainter.DrawSpritePart(sprite, rect, new Rect(rect.X, rect.Y, rect.Width * shown.X, rect.Height * shown.Y), detail);
        }
    }

    // Nothing of no size is drawn, so the scale is never 0 here.
    private float ShrinkingScale()
    {
        var scale = Transform.LocalScale;
        return MathF.Min(1, MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }

    private static Rect Fitted(Rect argRoom, Vector2 argSize)
    {
        var size = argSize * MathF.Min(argRoom.Width / argSize.X, argRoom.Height / argSize.Y);
        return new Rect(argRoom.X + (argRoom.Width - size.X) / 2, argRoom.Y + (argRoom.Height - size.Y) / 2, size.X, size.Y);
    }
}
