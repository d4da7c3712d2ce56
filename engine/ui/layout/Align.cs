namespace Kiln;

/// <summary>A corner of a rectangle, the middle of an edge, or its centre.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
