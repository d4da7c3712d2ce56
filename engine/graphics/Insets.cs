namespace Kiln;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float argAll) : this(argAll, argAll, argAll, argAll)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
