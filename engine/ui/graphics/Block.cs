namespace Kiln;

/// <summary>A rectangle of plain colour: a rule, a shade, a fade.</summary>
public class Block : Graphic
{
    public float CornerRadius { get; set => Change(ref field, value); }

    protected override void OnDraw(Painter argPainter) => argPainter.FillRect(Transform.Rect, CornerRadius);
}
