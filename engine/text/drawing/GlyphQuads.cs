namespace Kiln;

/// <summary>
/// The corners of each character of a label, which an effect may move. Character i owns the four vertices from 4 × i,
/// in the label's local space: lower left, upper left, upper right, lower right. A glyph follows the first three.
/// </summary>
public sealed class GlyphQuads
{
    public const int VERTICES_PER_CHARACTER = 4;

    private const float HEIGHT_IN_EMS = 0.7f;

    private readonly Vector3[] _rest;
    private readonly Vector3[] _vertices;
    private readonly bool[] _isVisible;

    internal GlyphQuads(PlacedText argText, string argPlain)
    {
        _isVisible = new bool[argPlain.Length];
        _rest = new Vector3[argPlain.Length * VERTICES_PER_CHARACTER];
        foreach (var glyph in argText.Glyphs)
        {
            if (glyph.Advance > 0 && !char.IsWhiteSpace(argPlain[glyph.Character]))
            {
                var origin = new Vector3(glyph.Origin, 0);
                var up = Vector3.UnitY * glyph.Size * HEIGHT_IN_EMS;
                var across = Vector3.UnitX * glyph.Advance;
                ReadOnlySpan<Vector3> corners = [origin, origin + up, origin + up + across, origin + across];
                corners.CopyTo(_rest.AsSpan(glyph.Character * VERTICES_PER_CHARACTER));
                _isVisible[glyph.Character] = true;
            }
        }

        _vertices = [.. _rest];
    }

    /// <summary>The vertices as the text was laid out.</summary>
    public ReadOnlySpan<Vector3> Rest => _rest;

    /// <summary>The vertices as they are drawn. Call <see cref="Graphic.SetDirty"/> on the label after moving any.</summary>
    public Span<Vector3> Vertices => _vertices;

    internal bool AreMoved => !Vertices.SequenceEqual(Rest);

    /// <summary>False for a space, a line break, and any character that is drawn as part of the one before.</summary>
    public bool IsVisible(int argCharacter) => _isVisible[argCharacter];

    public Span<Vector3> Of(int argCharacter) => Vertices.Slice(argCharacter * VERTICES_PER_CHARACTER, VERTICES_PER_CHARACTER);

    /// <summary>Puts every vertex back at rest.</summary>
    public void Reset() => Rest.CopyTo(Vertices);

    /// <summary>The transform that takes a character from where it was laid out to where its quad is now.</summary>
    internal Matrix3x2 MovementOf(int argCharacter)
    {
        var first = argCharacter * VERTICES_PER_CHARACTER;
        return Matrix3x2.Invert(FrameOf(Rest[first..]), out var fromRest)
            ? fromRest * FrameOf(Vertices[first..])
            : Matrix3x2.Identity;
    }

    private static Matrix3x2 FrameOf(ReadOnlySpan<Vector3> argQuad)
    {
        var across = argQuad[2] - argQuad[1];
        var up = argQuad[1] - argQuad[0];
        return new Matrix3x2(across.X, across.Y, up.X, up.Y, argQuad[0].X, argQuad[0].Y);
    }
}
