using System.Text.RegularExpressions;

namespace Quibbleworth.Baker;

/// <summary>The rules for the file names of drawings, which code uses too: "brass_plate.svg" is <c>BrassPlate</c> there.</summary>
internal static partial class DrawingNames
{
    [GeneratedRegex("^[a-z][a-z0-9]*(_[a-z0-9]+)*$")]
    private static partial Regex LowerSnakeCase { get; }

    /// <summary>One of a series that is loaded by number, such as "HowToPlay_3".</summary>
    [GeneratedRegex("^[A-Z][A-Za-z]*_[0-9]+$")]
    private static partial Regex Numbered { get; }

    public static string Capitalised(string argName, string argSeparator = "") =>
        string.Join(argSeparator, argName.Split('_', StringSplitOptions.RemoveEmptyEntries).Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>Rejects names that code could not spell, or could not tell apart within one atlas or bundle.</summary>
    public static void Check(IEnumerable<SourceFile> argFiles)
    {
        var problems = new Problems();
        var seen = new Dictionary<string, SourceFile>();
        foreach (var file in argFiles)
        {
            var name = Capitalised(file.Name);
            if (!LowerSnakeCase.IsMatch(file.Name) && !Numbered.IsMatch(file.Name))
            {
                problems.Add(file, 1, "a drawing is named in lower case, with underscores between words");
            }
            else if (!seen.TryAdd(name, file))
            {
                problems.Add(file, 1, $"the name is already taken by {seen[name].Path}");
            }
        }

        problems.ThrowIfAny();
    }
}
