namespace CinderCore;

/// <summary>The geometry of canvases and views, and the slide that is built from it.</summary>
public static class CinderUIUtils
{
    /// <summary>The screen's size in pixels. There is one display, so every canvas has the same.</summary>
    public static Vector2 GetScreenDimensionForCanvas(Canvas argCanvas) => new(Screen.Width, Screen.Height);

    /// <summary>Pixels to a canvas unit, blended from matching the reference's width (0) to matching its height (1).</summary>
    public static float GetScaleFactor(Vector2 argScreenSize, Vector2 argReferenceSize, float argMatchWeight)
    {
        var ratio = argScreenSize / argReferenceSize;
        return MathF.Pow(2, Scalar.Lerp(MathF.Log2(ratio.X), MathF.Log2(ratio.Y), argMatchWeight));
    }

    public static float GetScaleFactor(Canvas argCanvas, CanvasScaler argScaler) =>
        GetScaleFactor(GetScreenDimensionForCanvas(argCanvas), argScaler.ReferenceResolution, argScaler.MatchWidthOrHeight);

    public static Vector2 GetCanvasSize(Canvas argCanvas, CanvasScaler argScaler) =>
        GetScreenDimensionForCanvas(argCanvas) / GetScaleFactor(argCanvas, argScaler);

    public static Vector2 ConvertFromWorldToCanvasSpace(Canvas argCanvas, CanvasScaler argScaler, Vector2 argPoint) =>
        argPoint / GetScaleFactor(argCanvas, argScaler);

    public static Vector2 ConvertFromCanvasToWorld(Canvas argCanvas, CanvasScaler argScaler, Vector2 argPoint) =>
        argPoint * GetScaleFactor(argCanvas, argScaler);

    /// <param name="argInsets">In canvas units: X is left, Y top, Z bottom and W right.</param>
    public static void ConstrainToSafeArea(ReadOnlySpan<Transform?> argRects, Vector4 argInsets)
    {
        foreach (var rect in argRects)
        {
            if (rect is { SceneObject.IsAlive: true })
            {
                rect.Pivot = new Vector2(0.5f);
                rect.OffsetMin = new Vector2(argInsets.X, argInsets.Z);
                rect.OffsetMax = new Vector2(-argInsets.W, -argInsets.Y);
            }
        }
    }

    /// <summary>The box around a view and everything active in it, in the root's space or else the world's.</summary>
    public static Rect CalculcateViewBounds(Transform argView, Transform? argRoot) => BoundsOf(ActiveRects(argView), argRoot);

    public static Vector2 CalculateViewSize(Transform argView, Transform? argRoot) => CalculcateViewBounds(argView, argRoot).Size;

    /// <summary>The local position at which the target sits just outside the root on the anchor's side.</summary>
    public static Vector2 GetAnchorPosition(Transform argTarget, Transform? argRoot, CinderAnchors argAnchor)
    {
        var rootSize = argRoot is null ? Vector2.Zero : BoundsOf([argRoot], argRoot.Parent).Size;
        var side = new Vector2(Side(CinderAnchors.Right, CinderAnchors.Left), Side(CinderAnchors.Top, CinderAnchors.Bottom));
        return side * (CalculateViewSize(argTarget, argRoot) + rootSize) / 2;

        int Side(CinderAnchors argPositive, CinderAnchors argNegative) =>
            argAnchor.HasFlag(argPositive) ? 1 : argAnchor.HasFlag(argNegative) ? -1 : 0;
    }

    /// <summary>A linear slide of one second, not yet started.</summary>
    public static CinderPositionTweener CreateBasicTransitionTweener(
        Transform argTarget, Transform? argRoot, CinderAnchors argFrom, CinderAnchors argTo, bool argUseCurrPosition = false)
    {
        var from = argUseCurrPosition ? argTarget.LocalPosition.AsVector2() : GetAnchorPosition(argTarget, argRoot, argFrom);
        var to = GetAnchorPosition(argTarget, argRoot, argTo);
        return new CinderPositionTweener(new Vector3(from, 0), new Vector3(to, 0), argTarget, argUseLocalSpace: true);
    }

    private static IEnumerable<Transform> ActiveRects(Transform argRect) =>
        argRect.Children.Where(child => child.SceneObject.ActiveSelf).SelectMany(ActiveRects).Prepend(argRect);

    private static Rect BoundsOf(IEnumerable<Transform> argRects, Transform? argSpace)
    {
        // A view is measured as it is pushed, before the frame's own layout pass has seen it.
        Layout.Settle();
        if (!Matrix3x2.Invert(argSpace?.LocalToWorld ?? Matrix3x2.Identity, out var worldToSpace))
        {
            return default;
        }

        var min = Vector2.PositiveInfinity;
        var max = Vector2.NegativeInfinity;
        foreach (var transform in argRects)
        {
            var bounds = transform.Rect.BoundsAfter(transform.LocalToWorld * worldToSpace);
            (min, max) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max));
        }

        return Rect.FromCorners(min, max);
    }
}
