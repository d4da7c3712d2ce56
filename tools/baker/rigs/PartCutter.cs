using System.Xml.Linq;
using SkiaSharp;

namespace Quibbleworth.Baker;

/// <summary>Makes each cut of a figure a drawing of its own, trimmed to its paint.</summary>
internal sealed class PartCutter(Figure argFigure, float argDensity, BakeCache argCache)
{
    // A part is measured on a small picture of the whole canvas.
    private const float PROOF_SCALE = 0.25f;

    // Clear pixels all round, since it is they and not the quad's sides that smooth the edge of a turned part.
    private const int MARGIN = 6;

    private readonly XNamespace _svg = argFigure.Root.Name.Namespace;

    public (RigPart Part, Drawing Drawing) Cut(string argName, Cut argCut)
    {
        var whole = new SKRect(0, 0, argFigure.Whole.Width * PROOF_SCALE, argFigure.Whole.Height * PROOF_SCALE);
        var painted = PaintedArea(Rasteriser.ToPng(Isolate(argName, argCut, PROOF_SCALE, SKRectI.Ceiling(whole)), argCache))
            ?? throw argFigure.File.Error(Drawing.LineOf(argCut.Shapes[0]), "this draws nothing inside the view box");
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(argDensity / PROOF_SCALE, argDensity / PROOF_SCALE).MapRect(painted), outwards: true);
        pixels.Inflate(MARGIN, MARGIN);
        var corner = argFigure.ToRig(argFigure.Corner + new Vector2(pixels.Left, pixels.Bottom) / argDensity);
        return (new RigPart(argName, argCut.Bone, argCut.ShownWith, corner), Isolate(argName, argCut, argDensity, pixels));
    }

    private static SKRect? PaintedArea(byte[] argPng)
    {
        using var picture = SKBitmap.Decode(argPng);
        var bytes = picture.GetPixelSpan();
        SKRect? area = null;
        for (var y = 0; y < picture.Height; y++)
        {
            var row = bytes.Slice(y * picture.RowBytes, picture.RowBytes);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                var run = new SKRect(first / picture.BytesPerPixel, y, row.LastIndexOfAnyExcept((byte)0) / picture.BytesPerPixel + 1, y + 1);
                area = SKRect.Union(area ?? run, run);
            }
        }

        return area;
    }

    /// <summary>The cut alone, under the transforms of its groups, as seen through a window on the scaled canvas.</summary>
    private Drawing Isolate(string argName, Cut argCut, float argScale, SKRectI argWindow)
    {
        object content = argCut.Shapes;
        foreach (var group in argCut.Shapes[0].Ancestors().SkipLast(1))
        {
            content = new XElement(group.Name, group.Attributes(), content);
        }

        var placing = FormattableString.Invariant(
            $"translate({-argWindow.Left} {-argWindow.Top}) scale({argScale}) translate({-argFigure.Corner.X} {-argFigure.Corner.Y})");
        var root = new XElement(
            _svg + "svg",
            new XAttribute("viewBox", $"0 0 {argWindow.Width} {argWindow.Height}"),
            new XElement(_svg + "g", new XAttribute("transform", placing), argFigure.InheritedAttributes, content));
        AddWhatItRefersTo(root);
        return new Drawing(argName, argFigure.File, root);
    }

    // Only these, so that the cache keeps a part while the rest of the figure is redrawn.
    private void AddWhatItRefersTo(XElement argRoot)
    {
        var definitions = new XElement(_svg + "defs");
        argRoot.AddFirst(definitions);
        while (Drawing.ReferencesIn(argRoot).Except(argRoot.Descendants().Attributes("id").Select(id => id.Value)).ToHashSet() is { Count: > 0 } missing)
        {
            definitions.Add(argFigure.Root.Descendants().Where(element => missing.Contains(element.Attribute("id")?.Value ?? "")));
        }
    }
}
