namespace Foxglove;

/// <summary>The sizes of type, in canvas units.</summary>
public static class TypeSize
{
    public const float DISPLAY = 116;
    public const float TITLE = 76;
    public const float HEADING = 56;
    public const float BUTTON = 48;
    public const float BODY = 44;
    public const float CAPTION = 38;

    /// <summary>No label shrinks below this, which is still legible in the smallest window.</summary>
    public const float SMALLEST = 34;
}
