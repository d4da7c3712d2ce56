namespace CinderCore;

// The effects work on a mesh with a quad for every character of the text, markup included, that begins at the upper left.
// The label's own quads are those of the plain text only, and begin one corner earlier.
public partial class CinderDialogueLabel
{
    private void UpdateGeometry()
    {
        if (_textEffects.Count == 0)
        {
            return;
        }

        var rest = Quads.Rest;
        _textMesh.Vertices = new Vector3[Text.Length * VERTICES_PER_CHARACTER];
        for (var i = 0; i < rest.Length; i++)
        {
            _textMesh.Vertices[MeshVertexOf(i)] = rest[i];
        }

        _textMesh.CopyMeshTo(_effectMesh);
        ApplyEffects();
    }

    private void Show(Mesh argMesh)
    {
        var shown = Quads.Vertices;
        for (var i = 0; i < shown.Length; i++)
        {
            shown[i] = argMesh.Vertices[MeshVertexOf(i)];
        }

        SetDirty();
    }

    private int MeshVertexOf(int argLabelVertex)
    {
        var (character, corner) = Math.DivRem(argLabelVertex, VERTICES_PER_CHARACTER);
        return (SourceIndexOf(character) * VERTICES_PER_CHARACTER) + ((corner + VERTICES_PER_CHARACTER - 1) % VERTICES_PER_CHARACTER);
    }
}
