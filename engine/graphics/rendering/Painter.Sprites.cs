using SkiaSharp;

namespace Kiln;

public sealed partial class Painter
{
    /// <summary>Stretches a sprite over a rectangle, its borders keeping their size.</summary>
    public void DrawSprite(Sprite argSprite, Rect argRect) => DrawSpritePart(argSprite, argRect, argRect);

    /// <summary>
    /// Draws one piece of a larger figure: the whole sprite over a rectangle, moved by a matrix and tinted further. The
    /// copy of its picture suits the size that the matrix gives it times <paramref name="argDetail"/>, which a figure that
    /// swells as it fades may make less than one.
    /// </summary>
    public void DrawSprite(Sprite argSprite, Rect argRect, in Matrix3x2 argPose, Color argColor, float argDetail = 1)
    {
        if (argSprite.Drawable is { } sprite)
        {
            var toPixels = argPose * _toPixels;
            var uv = Use(sprite, ScaleOf(toPixels) * Magnification(argRect, sprite.Size) * argDetail);
            AddQuad(argRect, uv, toPixels, ToSkia(argColor * Tint));
        }
    }

    /// <summary>
    /// Draws as much of a stretched sprite as lies inside a window, from the copy of its picture that suits its size
    /// times <paramref name="argDetail"/>.
    /// </summary>
    public void DrawSpritePart(Sprite argSprite, Rect argRect, Rect argWindow, float argDetail = 1)
    {
        if (argSprite.Drawable is not { } sprite || argRect.Width <= 0 || argRect.Height <= 0)
        {
            return;
        }

        var (border, size, color) = (sprite.Border, sprite.Size, ToSkia(Tint));
        if (border == default)
        {
            AddWindowedQuad(argRect, Use(sprite, PixelScale * Magnification(argRect, size) * argDetail), argWindow, color);
            return;
        }

        // Borders that do not fit shrink on both axes alike, so that round corners stay round.
        var fit = MathF.Min(1, MathF.Min(argRect.Width / border.Horizontal, argRect.Height / border.Vertical));
        var uv = Use(sprite, PixelScale * fit * argDetail);
        var texel = new Vector2(uv.Width, uv.Height) / size;
        ReadOnlySpan<float> xs = [argRect.XMin, argRect.XMin + border.Left * fit, argRect.XMax - border.Right * fit, argRect.XMax];
        ReadOnlySpan<float> ys = [argRect.YMin, argRect.YMin + border.Bottom * fit, argRect.YMax - border.Top * fit, argRect.YMax];
        ReadOnlySpan<float> us = [uv.Left, uv.Left + border.Left * texel.X, uv.Right - border.Right * texel.X, uv.Right];
        ReadOnlySpan<float> vs = [uv.Bottom, uv.Bottom - border.Bottom * texel.Y, uv.Top + border.Top * texel.Y, uv.Top];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var slice = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                AddWindowedQuad(slice, new SKRect(us[column], vs[row + 1], us[column + 1], vs[row]), argWindow, color);
            }
        }
    }

    /// <summary>Draws the part of a sprite that a clock's hand sweeps from twelve in so much of a turn.</summary>
    public void DrawSpriteSector(Sprite argSprite, Rect argRect, float argTurns, float argDetail = 1)
    {
        if (argSprite.Drawable is not { } sprite)
        {
            return;
        }

        var uv = Use(sprite, PixelScale * Magnification(argRect, sprite.Size) * argDetail);
        var color = ToSkia(Tint);

        // An eighth of a turn never rounds a corner, so a triangle covers it exactly.
        for (var from = 0f; from < argTurns; from += 0.125f)
        {
            AddCorner(Vector2.Zero);
            AddCorner(OnSquare(from));
            AddCorner(OnSquare(MathF.Min(from + 0.125f, argTurns)));
        }

        void AddCorner(Vector2 argFromCentre)
        {
            var along = argFromCentre / 2 + new Vector2(0.5f);
            var point = new Vector2(argRect.X + along.X * argRect.Width, argRect.Y + along.Y * argRect.Height);
            _batch.Add(Vector2.Transform(point, _toPixels), new Vector2(uv.Left + along.X * uv.Width, uv.Bottom - along.Y * uv.Height), color);
        }

        static Vector2 OnSquare(float argTurn)
        {
            var (x, y) = MathF.SinCos(argTurn * MathF.Tau);
            return new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
        }
    }

    /// <summary>Takes up the sprite's brush and returns where the sprite lies on it.</summary>
    private SKRect Use(Sprite argDrawable, float argScale)
    {
        var (texture, region) = (argDrawable.Texture!, argDrawable.Region);
        var (width, height) = ((float)texture.Width, (float)texture.Height);
        Use(texture.Mips, argScale);
        return new SKRect(region.Left / width, region.Top / height, region.Right / width, region.Bottom / height);
    }

    private void AddWindowedQuad(Rect argRect, SKRect argUv, Rect argWindow, SKColor argColor)
    {
        var (left, right) = (MathF.Max(argRect.XMin, argWindow.XMin), MathF.Min(argRect.XMax, argWindow.XMax));
        var (bottom, top) = (MathF.Max(argRect.YMin, argWindow.YMin), MathF.Min(argRect.YMax, argWindow.YMax));
        if (left >= right || bottom >= top)
        {
            return;
        }

        var (perX, perY) = (argUv.Width / argRect.Width, argUv.Height / argRect.Height);
        var uv = new SKRect(
            argUv.Left + (left - argRect.XMin) * perX,
            argUv.Top + (argRect.YMax - top) * perY,
            argUv.Right - (argRect.XMax - right) * perX,
            argUv.Bottom - (bottom - argRect.YMin) * perY);
        AddQuad(new Rect(left, bottom, right - left, top - bottom), uv, _toPixels, argColor);
    }
}
