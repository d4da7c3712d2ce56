namespace Foxglove;

/// <summary>A conversation and its setting, as the baker writes them and the game reads them.</summary>
internal sealed record FGBakedDialog(FGLocations Room, FGStoryDialogMusic Music, FGCharacters Cast, DialogueDatabase Database)
{
    public const string EXTENSION = ".conversation";

    /// <summary>What stands before a conversation's name in its resource path.</summary>
    public const string RESOURCE_PATH = "Story/";

    public static FGBakedDialog Read(BinaryReader argReader) =>
        new((FGLocations)argReader.ReadByte(), (FGStoryDialogMusic)argReader.ReadByte(), (FGCharacters)argReader.ReadByte(), DialogueDatabase.Read(argReader));

    public void Write(BinaryWriter argWriter)
    {
        argWriter.Write([(byte)Room, (byte)Music, (byte)Cast]);
        Database.Write(argWriter);
    }
}
