namespace Kiln;

/// <summary>Reads sizes and alignments by axis, so that one piece of code lays out both directions.</summary>
public static class Geometry
{
    /// <summary>The point as an anchor: (0, 0) at the bottom left, (1, 1) at the top right.</summary>
    public static Vector2 ToAnchor(this Align argAlign) => new((int)argAlign % 3 / 2f, 1 - (int)argAlign / 3 / 2f);

    /// <summary>How far along an axis the point lies, from the left or from the top.</summary>
    public static float Along(this Align argAlign, Axis argAxis) =>
        (argAxis == Axis.Horizontal ? (int)argAlign % 3 : (int)argAlign / 3) / 2f;

    public static float Along(this Vector2 argVector, Axis argAxis) => argVector[(int)argAxis];

    public static float Along(this Insets argInsets, Axis argAxis) => argAxis == Axis.Horizontal ? argInsets.Horizontal : argInsets.Vertical;

    public static float SizeAlong(this Transform argTransform, Axis argAxis) =>
        argAxis == Axis.Horizontal ? argTransform.Rect.Width : argTransform.Rect.Height;

    public static bool IsStretchedAlong(this Transform argTransform, Axis argAxis) =>
        argTransform.AnchorMin.Along(argAxis) != argTransform.AnchorMax.Along(argAxis);

    public static Vector2 With(this Vector2 argVector, Axis argAxis, float argValue) => argVector.WithElement((int)argAxis, argValue);

    /// <summary>Sizes a transform and sets it so far from its parent's left or top edge, to which it is then anchored.</summary>
    public static void PlaceAlong(this Transform argTransform, Axis argAxis, float argInset, float argSize)
    {
        var isHorizontal = argAxis == Axis.Horizontal;
        var pivot = argTransform.Pivot.Along(argAxis);
        argTransform.AnchorMin = argTransform.AnchorMin.With(argAxis, isHorizontal ? 0 : 1);
        argTransform.AnchorMax = argTransform.AnchorMax.With(argAxis, isHorizontal ? 0 : 1);
        argTransform.SizeDelta = argTransform.SizeDelta.With(argAxis, argSize);
        argTransform.AnchoredPosition = argTransform.AnchoredPosition.With(
            argAxis, isHorizontal ? argInset + argSize * pivot : -argInset - argSize * (1 - pivot));
    }
}
