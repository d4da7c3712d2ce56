namespace Kiln;

/// <summary>An upright rectangle. Y points up, so (X, Y) is the bottom left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 argMin, Vector2 argSize)
        : this(argMin.X, argMin.Y, argSize.X, argSize.Y)
    {
    }

    public readonly float XMin => X;

    public readonly float YMin => Y;

    public readonly float XMax => X + Width;

    public readonly float YMax => Y + Height;

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => Min + Size;

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + (Size / 2);

    public static Rect FromCorners(Vector2 argMin, Vector2 argMax) => new(argMin, argMax - argMin);

    public readonly bool Contains(Vector2 argPoint) => argPoint.X >= XMin && argPoint.X < XMax && argPoint.Y >= YMin && argPoint.Y < YMax;

    /// <summary>The smallest upright rectangle that holds this one after it has been transformed.</summary>
    public readonly Rect BoundsAfter(in Matrix3x2 argMatrix)
    {
        var center = Vector2.Transform(Center, argMatrix);
        var reach = (Vector2.Abs(argMatrix.X * Width) + Vector2.Abs(argMatrix.Y * Height)) / 2;
        return FromCorners(center - reach, center + reach);
    }
}
