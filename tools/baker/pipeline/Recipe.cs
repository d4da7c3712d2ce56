namespace Quibbleworth.Baker;

/// <summary>
/// How to make one output file from the source files that it depends on. Recipes run in parallel, and report faults
/// in the content by throwing a <see cref="ContentException"/>.
/// </summary>
public sealed record Recipe(string Output, IReadOnlyList<SourceFile> Inputs, Func<BakeCache, byte[]> Bake)
{
    public static Recipe Copy(string argOutput, SourceFile argFile) => new(argOutput, [argFile], _ => argFile.Bytes);

    /// <summary>The bytes that a format's writer produces.</summary>
    public static byte[] Binary(Action<BinaryWriter> argWrite)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            argWrite(writer);
        }

        return stream.ToArray();
    }
}
