namespace Quibbleworth.Baker;

/// <summary>
/// Checks and ships the rendered sound files, and bakes the clip sets that name them. A clip short enough to be kept
/// whole ships as plain samples, which the game reads as they are rather than set up a decoder for each.
/// </summary>
internal static class SoundStep
{
    private const string FOLDER = "audio";

    public static IReadOnlyList<SourceFile> SetsIn(ContentTree argContent) => argContent.Files($"{FOLDER}/sets", ".clips");

    public static IEnumerable<Recipe> PlanClips(ContentTree argContent) => argContent.Files(FOLDER, AudioClip.EXTENSION)
        .Select(file => new Recipe(Outputs.BuiltIn(BakedPath(file)), [file], _ => Baked(file)));

    public static IEnumerable<Recipe> PlanSets(ContentTree argContent) => SetsIn(argContent).Select(set => new Recipe(
        Outputs.BuiltIn($"{ClipSet.FOLDER}/{set.Name}{ClipSet.EXTENSION}"),
        [set, .. argContent.Files(FOLDER, AudioClip.EXTENSION)],
        _ => BakeSet(set, argContent)));

    // A file that is no sound keeps its name, and its fault is told when it is baked.
    private static string BakedPath(SourceFile argClip)
    {
        var path = $"Sounds/{argClip.PathBelow(FOLDER)}";
        return FormatOf(argClip) is { Seconds: <= AudioClip.LONGEST_KEPT_SECONDS } ? Path.ChangeExtension(path, WaveFile.EXTENSION) : path;
    }

    private static SoundFormat? FormatOf(SourceFile argClip)
    {
        try
        {
            return SoundFormat.Of(new AssetFile(argClip.Name, argClip.Bytes));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static byte[] Baked(SourceFile argClip)
    {
        try
        {
            var file = new AssetFile(argClip.Name, argClip.Bytes);
            var clip = new AudioClip(file, SoundFormat.Of(file));
            return clip.IsStreamed ? argClip.Bytes : Recipe.Binary(writer => WaveFile.Write(writer, clip.Levels, clip.Format));
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or ArgumentException)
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
