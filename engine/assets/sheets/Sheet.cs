namespace Kiln;

/// <summary>
/// Reads authored data: sections headed "[kind name]", each followed by lines of "key = value". Blank lines and lines
/// that start with "#" are skipped.
/// </summary>
public static class Sheet
{
    public const string EXTENSION = ".sheet";

    /// <summary>Splits a file's text into its sections, all of which must be of the given kind.</summary>
    public static IReadOnlyList<SheetSection> Parse(string argFile, string argText, string argKind)
    {
        var sections = new List<SheetSection>();
        var number = 0;
        foreach (var line in argText.Split('\n', StringSplitOptions.TrimEntries))
        {
            number++;
            if (line is "" or ['#', ..])
            {
                continue;
            }

            if (line is ['[', .. var heading, ']'])
            {
                sections.Add(heading.Split(' ', 2, StringSplitOptions.TrimEntries) is [var kind, var name] && kind == argKind
                    ? new SheetSection(new SheetValue(argFile, number, name))
                    : throw new SheetException(argFile, number, $"expected [{argKind} ...]"));
            }
            else if (sections.Count > 0 && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
            {
                sections[^1].Add(key, new SheetValue(argFile, number, value));
            }
            else
            {
                throw new SheetException(argFile, number, sections.Count > 0 ? "expected key = value" : $"expected [{argKind} ...]");
            }
        }

        return sections;
    }
}
