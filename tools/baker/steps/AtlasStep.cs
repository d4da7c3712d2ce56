namespace Quibbleworth.Baker;

/// <summary>Packs each folder of "art/atlases" into an atlas bundle.</summary>
internal static class AtlasStep
{
    public const string FOLDER = "art/atlases";

    /// <summary>The atlases that the game asks for. Each is baked even while it has no drawings.</summary>
    public static readonly IReadOnlyList<string> ATLASES = ["common", "main_scene", "professors_challenges", "story_scene", "game"];

    public static IEnumerable<Recipe> Plan(ContentTree argContent)
    {
        foreach (var atlas in ATLASES)
        {
            var files = DrawingsOf(argContent, atlas);
            yield return new Recipe(Outputs.Bundle($"atlases/{atlas.Replace("_", "")}/{atlas}_atlas"), files, cache =>
            {
                DrawingNames.Check(files);
                return Bundles.Pack(AtlasPacker.Pack(TagOf(atlas), Problems.ConvertAll(files, Drawing.Read), cache));
            });
        }

        if (argContent.Files(FOLDER, Drawing.EXTENSION).Except(ATLASES.SelectMany(atlas => DrawingsOf(argContent, atlas))).FirstOrDefault() is { } stray)
        {
            throw stray.Error(1, $"this is in none of the atlases: {string.Join(", ", ATLASES)}");
        }
    }

    public static IReadOnlyList<SourceFile> DrawingsOf(ContentTree argContent, string argAtlas) =>
        argContent.Files($"{FOLDER}/{argAtlas}", Drawing.EXTENSION);

    /// <summary>The name of the atlas inside its bundle, under which the game registers it.</summary>
    public static string TagOf(string argAtlas) => $"FG_UI_{DrawingNames.Capitalised(argAtlas, "_")}_Atlas";
}
