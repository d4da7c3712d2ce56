namespace Quibbleworth.Baker;

/// <summary>
/// Puts Vollkorn and its licence into the build, where they are installed. Without them the game falls back on
/// the player's own fonts.
/// </summary>
internal static class FontStep
{
    private const string FONT_FOLDER = "/usr/share/fonts/truetype/vollkorn";
    private const string LICENCE = "/usr/share/doc/fonts-vollkorn/copyright";

    public static IEnumerable<Recipe> Plan(ContentTree argContent)
    {
        if (!Directory.Exists(FONT_FOLDER) || !File.Exists(LICENCE))
        {
            return [];
        }

        return [.. Directory.GetFiles(FONT_FOLDER, "Vollkorn-*.ttf").Select(font => Ship(font, Path.GetFileName(font))), Ship(LICENCE, "Vollkorn-Licence.txt")];
    }

    private static Recipe Ship(string argFile, string argName) => Recipe.Copy(Outputs.Content($"Fonts/{argName}"), new SourceFile(argName, argFile));
}
