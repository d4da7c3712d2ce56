namespace Kiln;

/// <summary>One property of one node over the course of a <see cref="Clip"/>. Each starts from the value it is made with.</summary>
public abstract class Track
{
    /// <summary>Whichever object the clip is played on, so that one clip can serve many.</summary>
    public static TrackTarget Self => default;

    public abstract float Length { get; }

    /// <summary>The position from the node's anchors.</summary>
    public static Track<Vector2> Position(TrackTarget argTarget, Vector2 argFrom) =>
        new(argTarget, argFrom, Vector2.Lerp, (node, value) => node.Transform.AnchoredPosition = value);

    public static Track<float> X(TrackTarget argTarget, float argFrom) => Number(argTarget, argFrom, (node, value) =>
        node.Transform.AnchoredPosition = node.Transform.AnchoredPosition with { X = value });

    public static Track<float> Y(TrackTarget argTarget, float argFrom) => Number(argTarget, argFrom, (node, value) =>
        node.Transform.AnchoredPosition = node.Transform.AnchoredPosition with { Y = value });

    public static Track<float> Scale(TrackTarget argTarget, float argFrom) => Number(argTarget, argFrom, (node, value) =>
        node.Transform.LocalScale = new Vector3(value, value, 1));

    public static Track<float> ScaleX(TrackTarget argTarget, float argFrom) => Number(argTarget, argFrom, (node, value) =>
        node.Transform.LocalScale = node.Transform.LocalScale with { X = value });

    public static Track<float> ScaleY(TrackTarget argTarget, float argFrom) => Number(argTarget, argFrom, (node, value) =>
        node.Transform.LocalScale = node.Transform.LocalScale with { Y = value });

    /// <summary>Degrees anticlockwise.</summary>
    public static Track<float> Rotation(TrackTarget argTarget, float argFrom) => Number(argTarget, argFrom, (node, value) =>
        node.Transform.LocalEulerAngles = node.Transform.LocalEulerAngles with { Z = value });

    /// <summary>The colour of the node's own graphic.</summary>
    public static Track<Color> Color(TrackTarget argTarget, Color argFrom) =>
        new(argTarget, argFrom, Kiln.Color.Lerp, (node, value) => node.Get<Graphic>()?.Color = value);

    /// <summary>The opacity of the node and all it holds, through a canvas group that is added if need be.</summary>
    public static Track<float> Alpha(TrackTarget argTarget, float argFrom) => Number(argTarget, argFrom, (node, value) =>
        (node.Get<CanvasGroup>() ?? node.Add<CanvasGroup>()).Alpha = Scalar.Clamp01(value));

    public static Track<bool> Active(TrackTarget argTarget, bool argFrom) =>
        new(argTarget, argFrom, (from, _, _) => from, (node, value) => node.SetActive(value));

    /// <summary>Any other number, such as an image's fill.</summary>
    public static Track<float> Value(float argFrom, Action<float> argWrite) =>
        Number(Self, argFrom, (_, value) => argWrite(value));

    internal abstract void Sample(SceneObject argSelf, float argSeconds);

    private static Track<float> Number(TrackTarget argTarget, float argFrom, Action<SceneObject, float> argWrite) =>
        new(argTarget, argFrom, float.Lerp, argWrite);
}
