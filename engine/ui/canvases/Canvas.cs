using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// A tree of graphics that is drawn and answers the pointer. An outermost canvas covers the stage. Disabling a canvas
/// hides its tree and leaves it running.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> _enabled = [];
    private static readonly List<Canvas> _outermost = [];

    static Canvas() => Engine.OnShutdown(() =>
    {
        _enabled.Clear();
        _outermost.Clear();
    });

    /// <summary>Among outermost canvases, the higher is drawn over the lower.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Stage.Invalidate();
        }
    }

    public bool IsOutermost => Transform.Parent?.SceneObject.GetInParent<Canvas>() is null;

    /// <summary>Whether a disabled canvas hides the transform.</summary>
    public static bool Hides(Transform argTransform)
    {
        for (var node = argTransform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Get<Canvas>() is { Enabled: false })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The enabled outermost canvases in drawing order. Good until the next call.</summary>
    internal static ReadOnlySpan<Canvas> BackToFront()
    {
        _outermost.Clear();
        foreach (var canvas in _enabled)
        {
            if (canvas.IsOutermost)
            {
                var place = _outermost.Count;
                while (place > 0 && _outermost[place - 1].SortingOrder > canvas.SortingOrder)
                {
                    place--;
                }

                _outermost.Insert(place, canvas);
            }
        }

        return CollectionsMarshal.AsSpan(_outermost);
    }

    internal void CoverStage()
    {
        var scale = SceneObject.Get<CanvasScaler>()?.ScaleFactor ?? 1;
        Transform.AnchorMin = Transform.AnchorMax = Transform.Pivot = new Vector2(0.5f);
        Transform.SizeDelta = Stage.Size / scale;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        Transform.Position = new Vector3(Stage.Size / 2, 0);
    }

    protected override void OnEnabled()
    {
        _enabled.Add(this);
        Layout.MarkDirty(Transform);
    }

    protected override void OnDisabled() => _enabled.Remove(this);

    protected override void OnParentChanged() => Layout.MarkDirty(Transform);
}
