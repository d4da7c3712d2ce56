namespace Kiln;

/// <summary>The questions that the toolkit asks of the tree in every frame, answered without allocating.</summary>
public static class TransformQueries
{
    /// <summary>A point on the stage in the transform's own units; not a number while it is scaled to nothing.</summary>
    public static Vector2 FromStage(this Transform argTransform, Vector2 argPoint)
    {
        Matrix3x2.Invert(argTransform.LocalToWorld, out var toLocal);
        return Vector2.Transform(argPoint, toLocal);
    }

    /// <summary>The first enabled component of a kind on the transform's own object.</summary>
    internal static T? FindEnabled<T>(this Transform argTransform) where T : class
    {
        var components = argTransform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled && components[i] is T found)
            {
                return found;
            }
        }

        return null;
    }
}
