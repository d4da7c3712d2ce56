/*
 * Plays and draws a figure by posing its bones and painting a sprite for each visible part. Each
 * frame moves the shared state on by the frame's time and marks the graphic dirty if the pose may
 * have changed. Drawing poses the skeleton first, because the matrices and opacities that the
 * parts then ask for are only as fresh as the last pose.
 */
namespace Kiln;

/// <summary>A cut-out figure on bones, drawn in its turn among the other graphics with its origin on the pivot.</summary>
public class Rig : Graphic
{
    // Further than any animation carries a part.
    private const float REACH = 4096;

    public Rig(RigData argData)
    {
        Data = argData;
        State = new RigState(argData.Definition);
        Skeleton = new Skeleton(argData.Definition, State);
        BlocksPointer = false;
    }

    public RigData Data { get; }

    public RigState State { get; }

    public Skeleton Skeleton { get; }

    protected override void OnFrame()
    {
        if (State.Advance(Clock.DeltaTime))
        {
            SetDirty();
        }
    }

    protected override void OnDraw(Painter argPainter)
    {
        Skeleton.Pose();
        if (!Data.Definition.IsCutOff)
        {
            DrawParts(argPainter);
            return;
        }

        // The clip reaches from the origin upwards; under FlipY the figure hangs below the origin,
        // so the clip covers that side instead.
        argPainter.PushClip(new Rect(-REACH, Skeleton.FlipY ? -REACH : 0, 2 * REACH, REACH), 0);
        DrawParts(argPainter);
        argPainter.PopClip();
    }

    private void DrawParts(Painter argPainter)
    {
        var (parts, density) = (Data.Definition.Parts, Data.Definition.Density);
        for (var index = 0; index < parts.Length; index++)
        {
            var part = parts[index];
            if (Skeleton.OpacityOf(part) is > 0 and var opacity)
            {
                // From pixels to canvas units: 200 pixels at a density of 2 make 100.
                var size = Data.Sprites[index].Size / density;
                var rest = new Rect(part.Corner.X, part.Corner.Y, size.X, size.Y);
                argPainter.DrawSprite(Data.Sprites[index], rest, Skeleton.MatrixOf(part), Skeleton.Tint * Color.White.WithAlpha(opacity));
            }
        }
    }
}
