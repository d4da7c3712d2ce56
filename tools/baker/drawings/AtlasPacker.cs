using SkiaSharp;

namespace Quibbleworth.Baker;

/// <summary>Packs drawings into the pages of a sprite atlas.</summary>
public static class AtlasPacker
{
    /// <summary>The files that make up the atlas inside a bundle: its index, then its pages.</summary>
    public static IReadOnlyList<(string Name, byte[] Bytes)> Pack(string argAtlasName, IEnumerable<Drawing> argDrawings, BakeCache argCache)
    {
        var pages = Arrange(argDrawings);
        var entries = pages.SelectMany((page, index) => page.Placed.Select(item =>
            new AtlasEntry(item.Drawing.Name, index, SKRectI.Create(item.X, item.Y, item.Drawing.Width, item.Drawing.Height), item.Drawing.Border)));
        var pictures = Problems.ConvertAll(pages, page => page.ToPng(argCache));
        return
        [
            (argAtlasName + AtlasFormat.EXTENSION, Recipe.Binary(writer => AtlasFormat.Write(writer, pages.Count, [.. entries]))),
            .. pictures.Select((png, index) => (AtlasFormat.PageFile(argAtlasName, index), png)),
        ];
    }

    private static List<AtlasPage> Arrange(IEnumerable<Drawing> argDrawings)
    {
        var pages = new List<AtlasPage>();
        foreach (var drawing in argDrawings.OrderByDescending(drawing => drawing.Height).ThenByDescending(drawing => drawing.Width))
        {
            if (!pages.Any(page => page.TryAdd(drawing)))
            {
                pages.Add(new AtlasPage(drawing));
            }
        }

        return pages;
    }
}
