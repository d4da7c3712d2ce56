/*
 * Builds paths, sets layers, and finds or adds components on a hierarchy. The methods come in
 * pairs, for a scene object and for its transform: path and layer work runs on the transform,
 * which knows parent and children, while component work runs on the scene object.
 */
using System.Diagnostics.CodeAnalysis;

namespace CinderCore.Extensions;

/// <summary>Looks up and down the hierarchy from a scene object or its transform.</summary>
public static class GameObjectExtensions
{
    /// <summary>
    /// A null object passes on a null transform, for which the walk takes no step and inserts
    /// nothing.
    /// </summary>
    public static string GetPath(this SceneObject? argObject) => GetPath(argObject?.Transform);

    /// <summary>The names from the root down, such as "Root/Panel/Button".</summary>
    public static string GetPath(this Transform? argTransform)
    {
        using var path = PooledStringBuilder.Create();
        for (var node = argTransform; node is not null; node = node.Parent)
        {
            // The walk climbs from the leaf, so each name goes in front of what is there, and then
            // a slash in front of the name unless it is the root's: "/Button", "/Panel/Button",
            // "Root/Panel/Button".
            path.Text.Insert(0, node.SceneObject.Name).Insert(0, node.Parent is null ? "" : "/");
        }

        return path.ToString();
    }

    public static void SetLayerRecursively(this SceneObject argObject, int argLayer) => argObject.Transform.SetLayerRecursively(argLayer);

    public static void SetLayerRecursively(this Transform argTransform, int argLayer)
    {
        argTransform.SceneObject.Layer = argLayer;
        // Each child repeats the whole method, so the layer reaches every depth, and the call
        // stack grows with the depth of the hierarchy.
        foreach (var child in argTransform.Children)
        {
            child.SetLayerRecursively(argLayer);
        }
    }

    /// <summary>Looks on the object itself first.</summary>
    public static T? GetComponentInParents<T>(this SceneObject argObject)
        where T : class => argObject.GetInParent<T>();

    public static T? GetComponentInParents<T>(this Transform argTransform)
        where T : class => argTransform.SceneObject.GetInParent<T>();

    /// <summary>
    /// Add runs only when Get finds nothing, so repeated calls don't stack up components. A null
    /// object gives null and adds nothing.
    /// </summary>
    [return: NotNullIfNotNull(nameof(argObject))]
    public static T? GetOrAddComponent<T>(this SceneObject? argObject)
        where T : Component, new() => argObject?.Get<T>() ?? argObject?.Add<T>();

    [return: NotNullIfNotNull(nameof(argTransform))]
    public static T? GetOrAddComponent<T>(this Transform? argTransform)
        where T : Component, new() => argTransform?.SceneObject.GetOrAddComponent<T>();
}
