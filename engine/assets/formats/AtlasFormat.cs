/*
 * Writes and reads the binary index of an atlas: page count, entry count, then the entries. Write
 * does not store the pages, which Read expects under the names that PageFile gives. Read parses
 * the index and prepares the page pictures first, and the function it returns makes the textures
 * and the sprites that share them.
 */
using SkiaSharp;

namespace Kiln;

/// <summary>A baked sprite atlas: an index file that lists the sprites, and beside it a texture for each page.</summary>
public static class AtlasFormat
{
    public const string EXTENSION = ".atlas";

    /// <summary>
    /// Page 0 of an atlas named "ui" gives "ui.0.png".
    /// </summary>
    public static string PageFile(string argAtlasName, int argPage) => $"{argAtlasName}.{argPage}{TextureFormat.EXTENSION}";

    public static void Write(BinaryWriter argWriter, int argPageCount, IReadOnlyCollection<AtlasEntry> argEntries)
    {
        argWriter.Write(argPageCount);
        argWriter.Write(argEntries.Count);
        foreach (var (name, page, region, border) in argEntries)
        {
            argWriter.Write(name);
            Array.ForEach([page, region.Left, region.Top, region.Right, region.Bottom], argWriter.Write);
            Array.ForEach([border.Left, border.Top, border.Right, border.Bottom], argWriter.Write);
        }
    }

    /// <summary>The <see cref="AssetReader"/> of atlases.</summary>
    public static Func<SpriteAtlas> Read(AssetFile argFile)
    {
        using var reader = argFile.OpenBinary();
        var pageCount = reader.ReadInt32();
        // ToArray runs the reads now, in file order; left lazy, they would come after the reader
        // is disposed.
        var entries = Enumerable.Range(0, reader.ReadInt32()).Select(_ => ReadEntry(reader)).ToArray();
        var pictures = Enumerable.Range(0, pageCount).Select(page => new PictureOnDisk(argFile.Other(PageFile(argFile.Name, page)))).ToArray();
        return () =>
        {
            var pages = Array.ConvertAll(pictures, picture => new Texture(picture) { Name = argFile.Name });
            return new SpriteAtlas(argFile.Name, entries.Select(entry => new Sprite(entry.Name, pages[entry.Page], entry.Region, entry.Border)));
        };
    }

    /// <summary>
    /// Arguments are evaluated left to right, so their order must match the order in which Write
    /// puts the fields.
    /// </summary>
    private static AtlasEntry ReadEntry(BinaryReader argReader) => new(
        argReader.ReadString(),
        argReader.ReadInt32(),
        new SKRectI(argReader.ReadInt32(), argReader.ReadInt32(), argReader.ReadInt32(), argReader.ReadInt32()),
        new Insets(argReader.ReadSingle(), argReader.ReadSingle(), argReader.ReadSingle(), argReader.ReadSingle()));
}
