namespace Kiln;

/// <summary>Keeps the list of trees whose layout is out of date, and rebuilds them at the end of the frame.</summary>
public static class Layout
{
    private static readonly List<Transform> _dirty = [];
    private static readonly HashSet<Transform> _marked = [];
    private static readonly HashSet<Transform> _roots = [];
    private static bool _isRebuilding;

    static Layout() => Engine.OnShutdown(Forget);

    /// <summary>Notes that an object's content or wishes have changed.</summary>
    public static void MarkDirty(Transform argTransform)
    {
        // A rebuild resizes things top down, and reaches by itself whatever that disturbs.
        if (!_isRebuilding && _marked.Add(argTransform))
        {
            _dirty.Add(argTransform);
        }
    }

    /// <summary>Rebuilds all that is out of date now, for code that must read a size before the frame ends.</summary>
    public static void Settle()
    {
        if (_isRebuilding || _dirty.Count == 0)
        {
            return;
        }

        _isRebuilding = true;
        try
        {
            foreach (var transform in _dirty)
            {
                if (transform.SceneObject.IsAlive && RootOf(transform) is { } root)
                {
                    _roots.Add(root);
                }
            }

            foreach (var root in _roots)
            {
                if (root.SceneObject.ActiveInHierarchy && !IsInsideAnotherRoot(root))
                {
                    Rebuild(root);
                }
            }
        }
        finally
        {
            Forget();
        }
    }

    /// <summary>The room that an object asks for, all of its sources considered.</summary>
    public static LayoutSize Measure(Transform argTransform, Axis argAxis)
    {
        var size = LayoutSize.Unstated;
        var components = argTransform.SceneObject.Components;
        for (var priority = 2; priority >= 0 && (size.Min < 0 || size.Preferred < 0 || size.Flexible < 0); priority--)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].Enabled && components[i] is ILayoutSource source && source.LayoutPriority == priority)
                {
                    size = size.Or(source.Measure(argAxis));
                }
            }
        }

        size = size.Or(default);
        return size with { Preferred = MathF.Max(size.Min, size.Preferred) };
    }

    internal static bool IsFloating(Transform argTransform) => argTransform.FindEnabled<LayoutElement>() is { IgnoreLayout: true };

    private static void Forget()
    {
        _dirty.Clear();
        _marked.Clear();
        _roots.Clear();
        _isRebuilding = false;
    }

    /// <summary>The highest object whose layout depends on this one, or none when nothing lays it out.</summary>
    private static Transform? RootOf(Transform argTransform)
    {
        var root = LaysOut(argTransform) || argTransform.FindEnabled<Canvas>() is { IsOutermost: true } ? argTransform : null;
        for (var node = argTransform.Parent; node?.FindEnabled<LayoutGroup>() is not null; node = node.Parent)
        {
            root = LaysOut(node) ? node : root;
        }

        return root;
    }

    private static bool LaysOut(Transform argTransform) =>
        argTransform.FindEnabled<LayoutGroup>() is { PlacesChildren: true } || argTransform.FindEnabled<ContentFitter>() is not null;

    private static bool IsInsideAnotherRoot(Transform argRoot) =>
        argRoot.Parent is { } parent && (_roots.Contains(parent) || IsInsideAnotherRoot(parent));

    private static void Rebuild(Transform argRoot)
    {
        if (argRoot.FindEnabled<Canvas>() is { IsOutermost: true } canvas)
        {
            canvas.CoverStage();
        }

        Arrange(argRoot, Axis.Horizontal, argIsPlaced: false);
        Arrange(argRoot, Axis.Vertical, argIsPlaced: false);
    }

    private static void Arrange(Transform argNode, Axis argAxis, bool argIsPlaced)
    {
        if (!argIsPlaced)
        {
            argNode.FindEnabled<ContentFitter>()?.Fit(argAxis);
        }

        var group = argNode.FindEnabled<LayoutGroup>();
        group?.Arrange(argAxis);
        var children = argNode.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.ActiveSelf)
            {
                Arrange(children[i], argAxis, group is { PlacesChildren: true } && !IsFloating(children[i]));
            }
        }
    }
}
