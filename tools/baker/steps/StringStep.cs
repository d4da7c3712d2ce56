using System.Text;
using System.Text.RegularExpressions;

namespace Quibbleworth.Baker;

/// <summary>Gathers each folder of "strings" into one table, and holds every translation against the English.</summary>
public static partial class StringStep
{
    private const string SOURCE_LANGUAGE = "en";

    [GeneratedRegex(@"\{\{|\}\}|\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex(@"\\([n\\])")]
    private static partial Regex Escape { get; }

    public static IReadOnlyList<SourceFile> FilesOf(ContentTree argContent, string argLanguage = SOURCE_LANGUAGE) =>
        argContent.Files($"strings/{argLanguage}", ".strings");

    public static IEnumerable<Recipe> Plan(ContentTree argContent)
    {
        var english = FilesOf(argContent);
        foreach (var language in argContent.Folders("strings"))
        {
            var own = FilesOf(argContent, language);
            var output = Outputs.BuiltIn($"{StringTable.FOLDER}/{language}{StringTable.EXTENSION}");
            yield return new Recipe(output, [.. english, .. own], _ => Bake(language, own, english));
        }
    }

    private static byte[] Bake(string argLanguage, IReadOnlyList<SourceFile> argOwn, IReadOnlyList<SourceFile> argEnglish)
    {
        var problems = new Problems();
        var table = Assignment.ReadAll(argOwn, problems);
        var english = Assignment.ReadAll(argEnglish, problems);
        foreach (var entry in table.Values)
        {
            if (FaultOf(entry, english.GetValueOrDefault(entry.Name)) is { } fault)
            {
                problems.Add(entry.File, entry.Line, $"\"{entry.Name}\" {fault}");
            }
        }

        foreach (var entry in english.Values.Where(entry => !table.ContainsKey(entry.Name)))
        {
            problems.Add(entry.File, entry.Line, $"\"{entry.Name}\" is missing from strings/{argLanguage}");
        }

        problems.ThrowIfAny();
        return Recipe.Binary(writer => StringTable.Write(writer, [.. table.Values.Select(entry => (entry.Name, Unescaped(entry.Value)))]));
    }

    private static string? FaultOf(Assignment argEntry, Assignment? argEnglish)
    {
        if (argEnglish is null)
        {
            return $"is not a key of strings/{SOURCE_LANGUAGE}";
        }

        if (argEntry.Value == "")
        {
            return "has no text";
        }

        if (!CanBeFormatted(argEntry.Value))
        {
            return "has a brace that is neither a placeholder nor doubled";
        }

        var (own, expected) = (PlaceholdersIn(argEntry.Value), PlaceholdersIn(argEnglish.Value));
        return own == expected ? null : $"has the placeholders [{own}], but the English has [{expected}]";
    }

    private static bool CanBeFormatted(string argText)
    {
        try
        {
            CompositeFormat.Parse(argText);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static string PlaceholdersIn(string argText) => string.Join(' ', Placeholder.Matches(argText)
        .Where(match => match.Groups[1].Success)
        .Select(match => $"{{{match.Groups[1].Value}}}")
        .Distinct()
        .Order(StringComparer.Ordinal));

    private static string Unescaped(string argText) => Escape.Replace(argText, match => match.Value == @"\n" ? "\n" : @"\");
}
