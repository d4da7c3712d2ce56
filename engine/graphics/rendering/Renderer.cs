/*
 * Walks the scene trees and paints them on a Skia canvas through one shared painter. Draw places
 * the stage in the window, lays the surround beside it, clips to the stage and then paints there,
 * or, if the main camera has an active effect, paints an offscreen picture and hands that to the
 * effect. DrawStage walks the trees twice where the canvas has a graphics context. Both walks must
 * aim the painter equally often and in the same order, since it numbers its layers by those calls.
 */
using SkiaSharp;

namespace Kiln;

/// <summary>Draws the stage into a window or a picture: as large as fits, at the real resolution, with a border round it.</summary>
public static class Renderer
{
    private static readonly Painter _painter = new();

    /// <summary>The colour of a stage with nothing on it.</summary>
    public static SKColor BlankColor => Painter.ToSkia(StageSurround.Ink);

    public static void Draw(SKCanvas argCanvas, int argPixelWidth, int argPixelHeight)
    {
        Layout.Settle();
        var stage = PlaceStage(argPixelWidth, argPixelHeight);
        if (stage.IsEmpty)
        {
            return;
        }

        TextureMemory.BeginFrame(argCanvas.Context as GRContext, stage.Size);
        argCanvas.Save();
        // What follows is placed in window pixels, so the caller's matrix is dropped until Restore
        // brings it back.
        argCanvas.ResetMatrix();
        StageSurround.Draw(argCanvas, new SKSizeI(argPixelWidth, argPixelHeight), stage);
        argCanvas.ClipRect(stage);
        if (Camera.Main?.SceneObject.Get<ICameraEffect>() is Component { IsActiveAndEnabled: true } and ICameraEffect effect)
        {
            DrawThrough(effect, argCanvas, stage);
        }
        else
        {
            DrawStage(argCanvas, stage);
        }

        argCanvas.Restore();
        Stage.MarkDrawn();
    }

    /// <summary>
    /// With an offset of (0, 0.6) the stage takes the whole window, stretched by a hair, as
    /// DrawStage scales each axis on its own; with (0, 40) it keeps its shape.
    /// </summary>
    private static SKRectI PlaceStage(int argPixelWidth, int argPixelHeight)
    {
        var (scale, offset) = Stage.Fit(argPixelWidth, argPixelHeight);
        var size = Stage.Size * scale;

        // Few windows have exactly the stage's shape in whole pixels, and a sliver of border would look like a fault.
        return offset is { X: <= 1, Y: <= 1 }
            ? SKRectI.Create(argPixelWidth, argPixelHeight)
            : SKRectI.Round(SKRect.Create(offset.X, offset.Y, size.X, size.Y));
    }

    private static void DrawThrough(ICameraEffect argEffect, SKCanvas argCanvas, SKRectI argStage)
    {
        var layout = new SKImageInfo(argStage.Width, argStage.Height);
        using var surface = argCanvas.Context is { } gpu ? SKSurface.Create(gpu, true, layout) : SKSurface.Create(layout);
        DrawStage(surface.Canvas, layout.Rect);
        using var picture = surface.Snapshot();
        // The offscreen picture has its own origin at (0, 0), so the canvas moves to the stage's
        // corner before the effect draws.
        argCanvas.Translate(argStage.Left, argStage.Top);
        argEffect.OnCameraImageRendered(picture, argCanvas);
    }

    private static void DrawStage(SKCanvas argCanvas, SKRectI argStage)
    {
        // Turns y over: (0, 0) lands on the stage's bottom left pixel corner, and (WIDTH, HEIGHT)
        // on its top right.
        var view = new Matrix3x2((float)argStage.Width / Stage.WIDTH, 0, 0, -(float)argStage.Height / Stage.HEIGHT, argStage.Left, argStage.Bottom);
        argCanvas.Clear(Painter.ToSkia(Camera.Main?.BackgroundColor ?? StageSurround.Ink));
        if (argCanvas.Context is not null)
        {
            _painter.BeginSurvey(argCanvas, argStage);
            DrawEverything(view);
        }

        _painter.Begin(argCanvas, argStage);
        DrawEverything(view);
    }

    private static void DrawEverything(in Matrix3x2 argView)
    {
        DrawScenery(Scenes.Persistent, argView);
        for (var i = 0; i < Scenes.All.Count; i++)
        {
            DrawScenery(Scenes.All[i], argView);
        }

        foreach (var canvas in Canvas.BackToFront())
        {
            DrawTree(canvas.Transform, argView, 1, argIsInCanvas: true);
        }

        // Triangles may still wait in the batch, and would otherwise land on whatever canvas the
        // next Begin sets.
        _painter.End();
    }

    /// <summary>Draws whatever stands outside the canvases.</summary>
    private static void DrawScenery(Scene argScene, in Matrix3x2 argView)
    {
        foreach (var root in argScene.RootList)
        {
            DrawTree(root.Transform, argView, 1, argIsInCanvas: false);
        }
    }

    /// <summary>
    /// The view and alpha are this call's own copies, so changes to them reach the node's graphics
    /// and children but not its siblings. Nested groups of 0.5 and 0.5 give 0.25.
    /// </summary>
    private static void DrawTree(Transform argNode, Matrix3x2 argView, float argAlpha, bool argIsInCanvas)
    {
        if (!argNode.SceneObject.ActiveSelf)
        {
            return;
        }

        Clipper? clipper = null;
        var components = argNode.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Scenery stops at a canvas, since canvases have their own pass on top. This
                // returns before a clip is pushed, so nothing needs undoing.
                case Canvas canvas when !canvas.Enabled || !argIsInCanvas:
                    return;
                case CanvasGroup { Enabled: true } group:
                    argAlpha *= group.Alpha;
                    break;
                case StateAnimator { Enabled: true, Scale: not 1 } animator:
                    // Scales about the node's centre in world units, before the view: with the
                    // centre at 100 and a scale of 1.1, 200 moves to 210.
                    argView = Matrix3x2.CreateScale(animator.Scale, Vector2.Transform(argNode.Rect.Center, argNode.LocalToWorld)) * argView;
                    break;
                case Clipper { Enabled: true } found:
                    clipper = found;
                    break;
            }
        }

        if (argAlpha <= 0)
        {
            return;
        }

        if (clipper is not null)
        {
            // PushClip reads the matrix that Aim sets.
            _painter.Aim(argNode.LocalToWorld * argView);
            _painter.PushClip(argNode.Rect, clipper.CornerRadius);
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
            {
                DrawGraphic(graphic, argNode.LocalToWorld * argView, argAlpha);
            }
        }

        var children = argNode.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DrawTree(children[i], argView, argAlpha, argIsInCanvas);
        }

        if (clipper is not null)
        {
            _painter.PopClip();
        }
    }

    private static void DrawGraphic(Graphic argGraphic, in Matrix3x2 argToPixels, float argAlpha)
    {
        var tint = argGraphic.Color * argGraphic.StateTint;
        if (tint.A <= 0 || argToPixels.GetDeterminant() == 0)
        {
            return;
        }

        _painter.Aim(argToPixels, tint.WithAlpha(tint.A * argAlpha));
        // This comes after Aim, so that a graphic left out of the survey still takes its layer
        // number.
        if (_painter.IsSurveying && argGraphic is not (Image or RawImage or Block))
        {
            return;
        }

        // A graphic that throws is logged and passed over, so the clips around it are still
        // popped.
        try
        {
            argGraphic.Paint(_painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
