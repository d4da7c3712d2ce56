namespace Kiln;

/// <summary>The way in which an <see cref="Image"/> is uncovered as its fill amount grows.</summary>
public enum ImageFill
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}
