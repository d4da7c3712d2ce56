/*
 * Turns an SVG element into a drawing whose size, border, markup and hash are settled in the
 * constructor, so that later steps can draw and cache it without reading the source again. Read
 * parses a file and passes its root on, while a caller that assembles a root itself calls the
 * constructor directly. The constructor checks elements and references first, then reads the size,
 * and then the border, which is measured against that size. Faults are raised through the source
 * file, with a line number taken from the parsed XML.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Quibbleworth.Baker;

/// <summary>A checked SVG drawing. One unit of its view box is one canvas unit, and becomes one pixel.</summary>
public sealed partial class Drawing
{
    public const string EXTENSION = ".svg";
    public const int LARGEST_SIDE = 4000;

    private static readonly Dictionary<string, string> BANNED_ELEMENTS = new()
    {
        ["text"] = "<text> can't be translated: use a label, or draw the letters as paths",
        ["image"] = "<image> is not allowed: a drawing is made of shapes",
    };

    /// <summary>Takes an "svg" element, whether it is a whole file's or was put together from parts of one.</summary>
    public Drawing(string argName, SourceFile argFile, XElement argRoot)
    {
        Name = argName;
        File = argFile;
        // File must be set before this, as the checks report through it, and Width and Height
        // before ReadBorder compares margins with them.
        CheckElements(argRoot);
        (Width, Height) = ReadSize(argRoot);
        Border = ReadBorder(argRoot);

        // The size is written on a copy, which leaves the caller's element as it was.
        var sized = new XElement(argRoot);
        sized.SetAttributeValue("width", Width);
        sized.SetAttributeValue("height", Height);
        Markup = sized.ToString(SaveOptions.DisableFormatting);
        // Only the markup is hashed, so two drawings that differ just in name or file share a
        // hash, while a changed size or data-slice alters it.
        Hash = Hashes.Of([Markup]);
    }

    public string Name { get; }

    public SourceFile File { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The margins that keep their size when the drawing is stretched as a nine-slice.</summary>
    public Insets Border { get; }

    public string Markup { get; }

    public string Hash { get; }

    [GeneratedRegex(@"url\(\s*['""]?#([^)'""\s]+)")]
    private static partial Regex UrlReference { get; }

    public static Drawing Read(SourceFile argFile) => new(argFile.Name, argFile, Parse(argFile));

    /// <summary>The root element of an SVG file, with line numbers for <see cref="LineOf"/>.</summary>
    public static XElement Parse(SourceFile argFile)
    {
        try
        {
            return XElement.Parse(argFile.Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw argFile.Error(Math.Max(exception.LineNumber, 1), exception.Message);
        }
    }

    public static int LineOf(XObject argNode) => Math.Max(((IXmlLineInfo)argNode).LineNumber, 1);

    /// <summary>The ids of the clip paths, gradients and shapes that an element's descendants use.</summary>
    public static IEnumerable<string> ReferencesIn(XElement argElement) => argElement.Descendants().Attributes().Select(ReferenceIn).OfType<string>();

    /// <summary>
    /// A missing attribute gives an empty array. A word that is no number becomes NaN rather than
    /// being dropped, so the count stays true and a range test such as "&gt;= 0" fails on it.
    /// </summary>
    private static float[] Numbers(XAttribute? argAttribute) =>
    [
        .. (argAttribute?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN),
    ];

    /// <summary>
    /// Matching the local name takes in both href and xlink:href. "#lid" and "url(#lid)" both give
    /// "lid".
    /// </summary>
    private static string? ReferenceIn(XAttribute argAttribute) => argAttribute.Name.LocalName == "href"
        ? argAttribute.Value.TrimStart('#')
        : UrlReference.Match(argAttribute.Value) is { Success: true } match ? match.Groups[1].Value : null;

    private void CheckElements(XElement argRoot)
    {
        var problems = new Problems();
        var ids = argRoot.DescendantsAndSelf().Attributes("id").Select(id => id.Value).ToHashSet();
        foreach (var element in argRoot.Descendants())
        {
            if (BANNED_ELEMENTS.TryGetValue(element.Name.LocalName, out var reason))
            {
                problems.Add(File, LineOf(element), reason);
                // The element's own references are skipped, but the loop still visits its
                // descendants.
                continue;
            }

            foreach (var id in element.Attributes().Select(ReferenceIn).OfType<string>().Where(id => !ids.Contains(id)))
            {
                problems.Add(File, LineOf(element), $"nothing in this drawing has the id \"{id}\"");
            }
        }

        problems.ThrowIfAny();
    }

    /// <summary>
    /// Fractions round up: "0 0 99.5 40" gives 100 by 40.
    /// </summary>
    private (int, int) ReadSize(XElement argRoot) =>
        Numbers(argRoot.Attribute("viewBox")) is [_, _, > 0 and <= LARGEST_SIDE and var width, > 0 and <= LARGEST_SIDE and var height]
            ? ((int)MathF.Ceiling(width), (int)MathF.Ceiling(height))
            : throw File.Error(LineOf(argRoot), $"expected viewBox=\"x y width height\", at most {LARGEST_SIDE} a side");

    private Insets ReadBorder(XElement argRoot)
    {
        if (argRoot.Attribute("data-slice") is not { } slice)
        {
            return default;
        }

        // Margins may meet but not overlap: at a width of 100, left 60 and right 40 pass, and 60
        // and 41 fail.
        return Numbers(slice) is [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
            && left + right <= Width && top + bottom <= Height
            ? new Insets(left, top, right, bottom)
            : throw File.Error(LineOf(slice), "expected data-slice=\"left top right bottom\" with margins that fit the drawing");
    }
}
