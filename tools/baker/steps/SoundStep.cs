namespace Quibbleworth.Baker;

/// <summary>Checks and ships the rendered sound files, and bakes the clip sets that name them.</summary>
internal static class SoundStep
{
    private const string FOLDER = "audio";

    public static IReadOnlyList<SourceFile> SetsIn(ContentTree argContent) => argContent.Files($"{FOLDER}/sets", ".clips");

    public static IEnumerable<Recipe> PlanClips(ContentTree argContent) => argContent.Files(FOLDER, AudioClip.EXTENSION)
        .Select(file => new Recipe(Outputs.BuiltIn(BakedPath(file)), [file], _ => Checked(file)));

    public static IEnumerable<Recipe> PlanSets(ContentTree argContent) => SetsIn(argContent).Select(set => new Recipe(
        Outputs.BuiltIn($"{ClipSet.FOLDER}/{set.Name}{ClipSet.EXTENSION}"),
        [set, .. argContent.Files(FOLDER, AudioClip.EXTENSION)],
        _ => BakeSet(set, argContent)));

    private static string BakedPath(SourceFile argClip) => $"Sounds/{argClip.PathBelow(FOLDER)}";

    private static byte[] Checked(SourceFile argClip)
    {
        try
        {
            SoundFormat.Of(new AssetFile(argClip.Name, argClip.Bytes));
            return argClip.Bytes;
        }
        catch (InvalidDataException exception)
        {
            throw argClip.Error(1, exception.Message);
        }
    }

    private static byte[] BakeSet(SourceFile argSet, ContentTree argContent)
    {
        var problems = new Problems();
        var clips = new List<(string, string)>();
        foreach (var entry in Assignment.ReadAll([argSet], problems).Values)
        {
            if (entry.Value.EndsWith(AudioClip.EXTENSION, StringComparison.Ordinal) && argContent.Find($"{FOLDER}/{entry.Value}") is { } clip)
            {
                clips.Add((entry.Name, BakedPath(clip)));
            }
            else
            {
                problems.Add(argSet, entry.Line, $"there is no sound file \"{FOLDER}/{entry.Value}\"");
            }
        }

        problems.ThrowIfAny();
        return Recipe.Binary(writer => ClipSet.Write(writer, clips));
    }
}
