namespace Kiln;

/// <summary>
/// A program in Skia's shading language that works out each pixel of a picture from the <c>uniform shader _Source</c>.
/// That language has no arrays of open length, so a colour array is declared as <c>_Name[_NameSize]</c>, and the
/// <see cref="Material"/> supplies the size.
/// </summary>
public sealed record Shader(string Name, string Source)
{
    private static readonly Dictionary<string, Shader> _byName = [];

    /// <summary>Makes a shader that <see cref="Find"/> knows for as long as the process runs.</summary>
    public static Shader Define(string argName, string argSource) => _byName[argName] = new Shader(argName, argSource);

    public static Shader? Find(string argName) => _byName.GetValueOrDefault(argName);
}
