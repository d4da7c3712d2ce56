namespace Kiln;

/// <summary>A rectangle that catches the pointer and draws nothing.</summary>
public class TouchArea : Graphic
{
    protected override void OnDraw(Painter argPainter)
    {
    }
}
