namespace Kiln;

/// <summary>The question that the toolkit asks of the tree in every frame, answered without allocating.</summary>
internal static class TransformQueries
{
    /// <summary>The first enabled component of a kind on the transform's own object.</summary>
    public static T? FindEnabled<T>(this Transform argTransform) where T : class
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
