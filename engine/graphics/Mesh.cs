namespace Kiln;

/// <summary>
/// Triangles in a graphic's local units, drawn without depth. Texture coordinates run from (0, 0) at the bottom left to
/// (1, 1); a vertex without a colour is white.
/// </summary>
public sealed class Mesh : Asset
{
    public Vector3[] Vertices { get; set; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];

    public Color32[] Colors { get; set; } = [];

    public void Clear()
    {
        Vertices = [];
        Triangles = [];
        Uvs = [];
        Colors = [];
    }
}
