namespace Kiln;

/// <summary>Clips that are loaded together, each under the name of the part it plays. Baked from a ".clips" file.</summary>
public sealed class ClipSet : Asset
{
    public const string FOLDER = "ClipSets";
    public const string EXTENSION = ".clipset";

    private readonly Dictionary<string, AudioClip> _clips;

    private ClipSet(string argName, Dictionary<string, AudioClip> argClips)
    {
        Name = argName;
        _clips = argClips;
    }

    /// <summary>The clip for a part, or null: whoever plays it takes that as silence.</summary>
    public AudioClip? this[string argName] => _clips.GetValueOrDefault(argName);

    /// <summary>Loads a set by the name of its source file; an unknown set is empty.</summary>
    public static ClipSet Load(string argName) => BuiltInAssets.Load<ClipSet>($"{FOLDER}/{argName}") ?? new ClipSet(argName, []);

    public static void Write(BinaryWriter argWriter, IReadOnlyCollection<(string Name, string File)> argClips)
    {
        argWriter.Write(argClips.Count);
        foreach (var (name, file) in argClips)
        {
            argWriter.Write(name);
            argWriter.Write(file);
        }
    }

    internal static Func<Asset> Read(AssetFile argFile)
    {
        using var reader = argFile.OpenBinary();
        var makers = new Dictionary<string, Func<Asset?>>();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var name = reader.ReadString();
            var clip = argFile.Other(reader.ReadString());

            // A damaged clip is silence in its own part, and leaves the others of its set to play.
            makers[name] = AssetReaders.DecodeSafely(clip.FileName, () => AssetReaders.Decode(clip))!;
        }

        return () =>
        {
            var clips = new Dictionary<string, AudioClip>();
            foreach (var (name, make) in makers)
            {
                if (make() is AudioClip clip)
                {
                    clip.LoadData();
                    clips[name] = clip;
                }
            }

            return new ClipSet(argFile.Name, clips);
        };
    }
}
