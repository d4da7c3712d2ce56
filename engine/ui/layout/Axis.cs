namespace Kiln;

/// <summary>One of the two directions of the stage. Its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
