using System.Diagnostics.CodeAnalysis;

namespace CinderCore.Extensions;

/// <summary>Edits one axis of a transform, converts points between its spaces, and clears out its children.</summary>
public static partial class TransformExtensions
{
    // The stage is flat, so a point's depth passes through a conversion as it is.
    public static Vector3 ConvertLocalToWorld(this Transform argTransform, Vector3 argPoint) => new(argTransform.ToWorld(argPoint.AsVector2()), argPoint.Z);

    public static Vector3 ConvertWorldToLocal(this Transform argTransform, Vector3 argPoint) => new(argTransform.ToLocal(argPoint.AsVector2()), argPoint.Z);

    public static Vector3 ConvertParentLocalToWorld(this Transform argTransform, Vector3 argPoint) =>
        argTransform.Parent?.ConvertLocalToWorld(argPoint) ?? argPoint;

    public static Vector3 ConvertParentWorldToLocal(this Transform argTransform, Vector3 argPoint) =>
        argTransform.Parent?.ConvertWorldToLocal(argPoint) ?? argPoint;

    /// <summary>Leaves the transform childless at once, even when the children live on to the end of the frame.</summary>
    public static void DestroyChildren(this Transform? argTransform, bool argImmediately = false)
    {
        foreach (var child in argTransform?.Children.ToArray() ?? [])
        {
            if (argImmediately)
            {
                child.SceneObject.DestroyNow();
            }
            else
            {
                child.SceneObject.Destroy();
                child.SetParent(null, argKeepWorldPosition: true);
            }
        }
    }

    [return: NotNullIfNotNull(nameof(argTransform))]
    public static Transform? GetRootTransform(this Transform? argTransform) => argTransform?.Root;
}
