/*
 * Reads each file in two passes: once as a sheet for the headings and settings, and once for the
 * cue lines. Read gives each cue to the last section whose heading stands above it, and ReadCue
 * then turns it into a direction or a speech. Both passes count lines alike, which is what ties a
 * cue to its section.
 */
using System.Text.RegularExpressions;

namespace Quibbleworth.Baker;

/// <summary>
/// One conversation of a ".dialogue" file, as it is written: a heading and settings as in a sheet, then directions that
/// start with ">" and lines that start with their number.
/// </summary>
internal sealed partial record DialogueScript(SourceFile File, SheetSection Settings, IReadOnlyList<Cue> Cues)
{
    public const string FOLDER = "story";
    public const string EXTENSION = ".dialogue";

    public string Name => Settings.Name.Text;

    /// <summary>
    /// A speaker may hold spaces but no colon or opening bracket, and the text must have at least
    /// one visible character.
    /// </summary>
    [GeneratedRegex(@"^(?<number>\d\w*)\s+(?<speaker>[^:(]+?)\s*(\((?<mood>[^)]*)\))?:\s*(?<text>\S.*)$")]
    private static partial Regex SpokenLine { get; }

    [GeneratedRegex(@"\W")]
    private static partial Regex NotInKeys { get; }

    public static IReadOnlyList<SourceFile> FilesOf(ContentTree argContent) => argContent.Files(FOLDER, EXTENSION);

    public static IReadOnlyList<DialogueScript> ReadAll(ContentTree argContent) =>
        [.. Problems.ConvertAll(FilesOf(argContent), Read).SelectMany(scripts => scripts)];

    private static DialogueScript[] Read(SourceFile argFile)
    {
        // With the cues blanked out, the rest is a sheet whose lines keep their numbers.
        var sheet = string.Join('\n', argFile.Text.Split('\n', StringSplitOptions.TrimEntries).Select(text => IsCue(text) ? "" : text));
        var sections = Sheet.Parse(argFile.Path, sheet, "conversation");
        var cues = argFile.Lines()
            .Where(line => IsCue(line.Text))
            .Select(line => new SheetValue(argFile.Path, line.Number, line.Text))
            .ToLookup(line => sections.LastOrDefault(section => section.Name.Line < line.Line) ?? throw line.Fault("expected [conversation ...]"));
        // A lookup gives an empty sequence for a section without cues, so that conversation still
        // yields a script.
        return [.. sections.Select(section => new DialogueScript(argFile, section, [.. cues[section].Select(line => ReadCue(section.Name.Text, line))]))];
    }

    /// <summary>
    /// A setting whose key began with a digit would be taken for a spoken line.
    /// </summary>
    private static bool IsCue(string argText) => argText is ['>' or (>= '0' and <= '9'), ..];

    private static Cue ReadCue(string argConversation, SheetValue argLine)
    {
        if (argLine.Text is ['>', .. var direction])
        {
            return new Cue.Direction(argLine, direction.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }

        var parts = SpokenLine.Match(argLine.Text) is { Success: true } match
            ? match.Groups
            : throw argLine.Fault("expected a line such as: 01 Zad (Happy): Good evening.");
        var key = NotInKeys.Replace($"{argConversation} {parts["number"]} {parts["speaker"]}", "_").ToUpperInvariant();
        // Without brackets the mood is null, while empty brackets give an empty mood, which is not
        // the same to the rehearsal.
        return new Cue.Speech(argLine, key, parts["speaker"].Value, parts["mood"].Success ? parts["mood"].Value : null, parts["text"].Value);
    }
}
