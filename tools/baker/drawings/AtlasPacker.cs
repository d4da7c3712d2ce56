using SkiaSharp;

namespace Quibbleworth.Baker;

/// <summary>
/// Packs drawings into the pages of a sprite atlas. Small ones share a page, and so are drawn together. A large one has
/// a page to itself, which takes no memory while that drawing isn't shown.
/// </summary>
public static class AtlasPacker
{
    private const int LARGEST_SHARED_AREA = 170 * 170;

    /// <summary>The files that make up the atlas inside a bundle: its index, then its pages.</summary>
    public static IReadOnlyList<(string Name, byte[] Bytes)> Pack(string argAtlasName, IEnumerable<Drawing> argDrawings, BakeCache argCache)
    {
        var pages = Arrange(argDrawings);
        var entries = pages.SelectMany((page, index) => page.Placed.Select(item =>
            new AtlasEntry(item.Drawing.Name, index, SKRectI.Create(item.X, item.Y, item.Drawing.Width, item.Drawing.Height), item.Drawing.Border)));
        var textures = Problems.ConvertAll(
            pages.Index().ToArray(), page => Rasteriser.TextureFiles(AtlasFormat.PageFile(argAtlasName, page.Index), page.Item.ToPng(argCache), argCache));
        return
        [
            (argAtlasName + AtlasFormat.EXTENSION, Recipe.Binary(writer => AtlasFormat.Write(writer, pages.Count, [.. entries]))),
            .. textures.SelectMany(files => files),
        ];
    }

    private static bool IsLarge(Drawing argDrawing) => argDrawing.Width * argDrawing.Height > LARGEST_SHARED_AREA;

    private static List<AtlasPage> Arrange(IEnumerable<Drawing> argDrawings)
    {
        var pages = new List<AtlasPage>();
        foreach (var drawing in argDrawings.OrderByDescending(drawing => drawing.Height).ThenByDescending(drawing => drawing.Width))
        {
            if (IsLarge(drawing) || !pages.Any(page => !IsLarge(page.Placed[0].Drawing) && page.TryAdd(drawing)))
            {
                pages.Add(new AtlasPage(drawing));
            }
        }

        return pages;
    }
}
