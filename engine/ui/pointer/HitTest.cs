/*
 * Searches the canvases from front to back, and each tree depth first with the last sibling first,
 * so the first hit is the topmost. The hit need not handle any event itself: callers pass its
 * transform to HandlerFor, which climbs through the parents until one has an enabled handler of
 * the wanted kind.
 */
namespace Kiln;

/// <summary>Finds what lies under a point of the stage, and who would answer for it.</summary>
public static class HitTest
{
    /// <summary>The topmost graphic at the point that blocks the pointer.</summary>
    public static Graphic? GraphicAt(Vector2 argPoint)
    {
        if (!new Rect(Vector2.Zero, Stage.Size).Contains(argPoint))
        {
            return null;
        }

        var canvases = Canvas.BackToFront();
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Transform, argPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The nearest enabled handler of a kind on a transform's object or above it.</summary>
    public static T? HandlerFor<T>(Transform? argTransform) where T : class
    {
        for (var node = argTransform; node is not null; node = node.Parent)
        {
            if (node.FindEnabled<T>() is { } handler)
            {
                return handler;
            }
        }

        return null;
    }

    private static Graphic? Search(Transform argNode, Vector2 argPoint)
    {
        if (!argNode.SceneObject.ActiveSelf)
        {
            return null;
        }

        Graphic? own = null;
        var components = argNode.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Each of these three rules out the whole subtree, not just this object, whichever
                // place the component has in the list. A clipper does so only for points outside
                // its rectangle.
                case Canvas { Enabled: false }:
                case CanvasGroup { Enabled: true, BlocksPointer: false }:
                case Clipper { Enabled: true } when !argNode.Covers(argPoint):
                    return null;
                case Graphic { Enabled: true, BlocksPointer: true } graphic:
                    own = graphic;
                    break;
            }
        }

        // Children come before the object's own graphic, and are searched even where the point
        // misses this object, since they may reach beyond its rectangle.
        var children = argNode.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Search(children[i], argPoint) is { } hit)
            {
                return hit;
            }
        }

        return own is not null && argNode.Covers(argPoint) ? own : null;
    }
}
