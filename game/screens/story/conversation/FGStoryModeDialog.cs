namespace Foxglove;

/// <summary>One conversation of the story, with the room, the music and the cast that must be loaded for it.</summary>
public sealed class FGStoryModeDialog : Asset
{
    public FGLocations Location { get; init; }

    public FGStoryDialogMusic StartingMusic { get; init; } = FGStoryDialogMusic.Standard;

    [EnumFlag]
    public FGCharacters Characters { get; set; }

    public required DialogueDatabase DialogDB { get; set; }

    internal static Func<Asset> Read(AssetFile argFile)
    {
        using var reader = argFile.OpenBinary();
        var (room, music, cast, database) = FGBakedDialog.Read(reader);
        return () => new FGStoryModeDialog { Name = argFile.Name, Location = room, StartingMusic = music, Characters = cast, DialogDB = database };
    }
}
