/*
 * Clears the destination and refills it with the source's vertices, triangles, UVs and colours;
 * cloning does the same into a new mesh.
 */
namespace CinderCore.Extensions;

/// <summary>Copies meshes. A copy shares no array with its source.</summary>
public static class MeshExtensions
{
    public static void CopyMeshTo(this Mesh argSource, Mesh argDestination)
    {
        // Copying a mesh onto itself must stop here, or the Clear below would empty the source
        // before it is read.
        if (argSource == argDestination)
        {
            return;
        }

        argDestination.Clear();
        argSource.Vertices.SafeCopyTo(() => argDestination.Vertices, copy => argDestination.Vertices = copy);
        argSource.Triangles.SafeCopyTo(() => argDestination.Triangles, copy => argDestination.Triangles = copy);
        argSource.Uvs.SafeCopyTo(() => argDestination.Uvs, copy => argDestination.Uvs = copy);
        argSource.Colors.SafeCopyTo(() => argDestination.Colors, copy => argDestination.Colors = copy);
    }

    public static Mesh Clone(this Mesh argMesh)
    {
        // The name is set here because CopyMeshTo doesn't carry it over.
        var copy = new Mesh { Name = argMesh.Name };
        argMesh.CopyMeshTo(copy);
        return copy;
    }
}
