/*
 * Plans one recipe for each language folder under "strings"; its bake reads the English entries,
 * then the language's own, holds the two against each other and writes one table. Faults from
 * reading and checking gather in a single Problems, which must be thrown before the texts are
 * transformed. The transformations then run in a fixed order: escapes are resolved, phrase marks
 * are added if the language has a model, and asterisks become italic tags.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quibbleworth.Baker;

/// <summary>
/// Gathers each folder of "strings" into one table, and holds every translation against the English, to which the lines
/// of the story's scripts belong.
/// </summary>
public static partial class StringStep
{
    public const string SOURCE_LANGUAGE = "en";

    /// <summary>
    /// Doubled braces are tried first, so "{{0}}" is consumed as two escapes with no number
    /// captured, while "{0:N2}" captures 0 in group 1.
    /// </summary>
    [GeneratedRegex(@"\{\{|\}\}|\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex(@"\\([n\\])")]
    private static partial Regex Escape { get; }

    [GeneratedRegex(@"\*([^*]+)\*")]
    private static partial Regex Emphasis { get; }

    // French sets a thin no-break space before ? ! ; and a no-break one before : and inside « », so that no line begins with them.
    [GeneratedRegex(@" ([?!:;»])|(«) ")]
    private static partial Regex OrdinarySpaceInFrench { get; }

    public static IReadOnlyList<SourceFile> FilesOf(ContentTree argContent, string argLanguage = SOURCE_LANGUAGE) =>
        argContent.Files($"strings/{argLanguage}", ".strings");

    public static IEnumerable<Recipe> Plan(ContentTree argContent)
    {
        // Every language's bake reads these for its checks, so they are inputs of each recipe and
        // not of the English one alone.
        SourceFile[] english = [.. FilesOf(argContent), .. DialogueScript.FilesOf(argContent)];
        foreach (var language in argContent.Folders("strings"))
        {
            SourceFile[] own = [.. FilesOf(argContent, language), .. argContent.Find(PhraseModel.PathFor(language)) is { } model ? [model] : Array.Empty<SourceFile>()];
            var output = Outputs.BuiltIn($"{StringTable.FOLDER}/{language}{StringTable.EXTENSION}");
            yield return new Recipe(output, [.. english, .. own], _ => Bake(language, argContent));
        }
    }

    private static byte[] Bake(string argLanguage, ContentTree argContent)
    {
        var problems = new Problems();
        var english = ReadEnglish(argContent, problems);
        // For English both names hold the same table, so its entries are compared with themselves
        // and only the checks for empty text and braces can fail.
        var table = argLanguage == SOURCE_LANGUAGE ? english : Assignment.ReadAll(FilesOf(argContent, argLanguage), problems);
        foreach (var entry in table.Values)
        {
            if (FaultOf(entry, english.GetValueOrDefault(entry.Name), argLanguage) is { } fault)
            {
                problems.Add(entry.File, entry.Line, $"\"{entry.Name}\" {fault}");
            }
        }

        // A missing translation has no line of its own, so the fault points at the English entry
        // or script line that needs it.
        foreach (var entry in english.Values.Where(entry => !table.ContainsKey(entry.Name)))
        {
            problems.Add(entry.File, entry.Line, $"\"{entry.Name}\" is missing from strings/{argLanguage}");
        }

        problems.ThrowIfAny();
        // Texts are taken in table order and matched to their entries again by index below, so
        // marking must return one text for each, in the same order.
        string[] texts = [.. table.Values.Select(entry => Unescaped(entry.Value))];
        var marked = argContent.Find(PhraseModel.PathFor(argLanguage)) is { } model ? Marked(model, texts) : texts;
        return Recipe.Binary(writer => StringTable.Write(writer, [.. table.Values.Select((entry, index) => (entry.Name, Emphasis.Replace(marked[index], "<i>$1</i>")))]));
    }

    private static string[] Marked(SourceFile argModel, string[] argTexts)
    {
        try
        {
            return [.. new PhraseMarks(PhraseModel.Read(argModel)).MarkAll(argTexts)];
        }
        catch (InvalidOperationException exception)
        {
            throw argModel.Error(1, exception.Message);
        }
    }

    /// <summary>
    /// Speeches join the table with their script's file and line, so a later fault in one is
    /// reported at the script.
    /// </summary>
    private static OrderedDictionary<string, Assignment> ReadEnglish(ContentTree argContent, Problems argProblems)
    {
        var english = Assignment.ReadAll(FilesOf(argContent), argProblems);
        foreach (var script in DialogueScript.ReadAll(argContent))
        {
            foreach (var speech in script.Cues.OfType<Cue.Speech>())
            {
                new Assignment(script.File, speech.Place.Line, speech.Key, speech.Text).AddTo(english, argProblems);
            }
        }

        return english;
    }

    /// <summary>
    /// Returns the first fault found, or null. The key check comes first because the last step
    /// reads the English value.
    /// </summary>
    private static string? FaultOf(Assignment argEntry, Assignment? argEnglish, string argLanguage)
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

        if (argLanguage == "fr" && OrdinarySpaceInFrench.Match(argEntry.Value) is { Success: true } space)
        {
            var mark = space.Groups[1].Success ? $"before \"{space.Groups[1].Value}\"" : "after \"«\"";
            return $"has an ordinary space {mark}, where French puts a no-break one";
        }

        var (own, expected) = (PlaceholdersIn(argEntry.Value), PlaceholdersIn(argEnglish.Value));
        return own == expected ? null : $"has the placeholders [{own}], but the English has [{expected}]";
    }

    /// <summary>
    /// Parsing throws on a lone brace or a name in braces, such as "{name}", and accepts "{0}" and
    /// "{{".
    /// </summary>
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

    /// <summary>
    /// Repeats, order and format suffixes are dropped, so "{1} of {0:N0}, {1}" gives "{0} {1}" and
    /// a translation may reorder or repeat its placeholders.
    /// </summary>
    private static string PlaceholdersIn(string argText) => string.Join(' ', Placeholder.Matches(argText)
        .Where(match => match.Groups[1].Success)
        .Select(match => $"{{{match.Groups[1].Value}}}")
        .Distinct()
        .Order(StringComparer.Ordinal));

    /// <summary>
    /// Escapes are taken in pairs from the left, so two backslashes followed by n become one
    /// backslash and the letter n, not a line break.
    /// </summary>
    private static string Unescaped(string argText) => Escape.Replace(argText, match => match.Value == @"\n" ? "\n" : @"\");
}
