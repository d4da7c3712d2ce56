namespace CinderCore;

/// <summary>Where a character's quad lies among a label's vertices. A label has a single mesh, so the material is always the first.</summary>
public readonly record struct RichCharacterIndices(int CharacterIndex, int MaterialIndex, int MeshStartVertexIndex);
