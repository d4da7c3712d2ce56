/*
 * Turns drawings into textures by two routes that both end in Rasteriser. A folder two levels
 * below "art" becomes one bundle, and a room's bundle also holds its room drawing once for each
 * state in the story. A built-in drawing becomes two separate assets, at full and at half size.
 * Names are checked while planning for built-in drawings, but only during the bake for bundles.
 */
using Foxglove;

namespace Quibbleworth.Baker;

/// <summary>Bakes the drawings that become whole textures: "art/KIND/BUNDLE" into a bundle, "art/builtin" into built-in assets.</summary>
internal static class TextureStep
{
    private const string BUILT_IN_FOLDER = "art/builtin";

    private static readonly string[] KINDS_OF_OTHER_STEPS = ["atlases", "builtin", "characters"];

    /// <summary>The textures that the game takes from every bundle of a kind.</summary>
    private static readonly Dictionary<string, string[]> REQUIRED_TEXTURES = new()
    {
        ["backgrounds"] = ["scene_background", "solution_container_background"],
    };

    /// <summary>
    /// Folders without drawings are skipped, which BakeBundle relies on when it reports a fault at
    /// the first file.
    /// </summary>
    public static IEnumerable<(string Kind, string Name, IReadOnlyList<SourceFile> Files)> BundlesIn(ContentTree argContent) =>
        from kind in argContent.Folders("art").Except(KINDS_OF_OTHER_STEPS)
        from name in argContent.Folders($"art/{kind}")
        let files = argContent.Files($"art/{kind}/{name}", Drawing.EXTENSION)
        where files.Count > 0
        select (kind, name, files);

    public static IEnumerable<Recipe> PlanBundles(ContentTree argContent) => BundlesIn(argContent).Select(bundle =>
    {
        // A room's textures depend on the story as well as on its drawings, so the story's sheets
        // must be inputs too.
        var isRoom = $"art/{bundle.Kind}" == RoomStaging.FOLDER;
        var inputs = isRoom ? [.. bundle.Files, .. RoomStaging.SheetsOf(argContent)] : bundle.Files;
        return new Recipe(
            Outputs.Bundle($"{bundle.Kind}/{bundle.Name}"),
            inputs,
            cache => BakeBundle(bundle.Kind, bundle.Files, isRoom ? (bundle.Name, RoomStaging.StoryIn(argContent)) : null, cache));
    });

    public static IReadOnlyList<SourceFile> BuiltInDrawings(ContentTree argContent) => argContent.Files(BUILT_IN_FOLDER, Drawing.EXTENSION);

    /// <summary>
    /// Gives the path without an extension, so a drawing at "ui/star" below the folder becomes
    /// "Art/ui/star"; the caller adds the texture's extension.
    /// </summary>
    public static string BuiltInPathOf(SourceFile argDrawing) => $"Art/{Path.ChangeExtension(argDrawing.PathBelow(BUILT_IN_FOLDER), null)}";

    public static IEnumerable<Recipe> PlanBuiltIn(ContentTree argContent)
    {
        var files = BuiltInDrawings(argContent);
        DrawingNames.Check(files);
        return files.SelectMany(file =>
        {
            var output = Outputs.BuiltIn(BuiltInPathOf(file) + TextureFormat.EXTENSION);
            // The half-size recipe renders the drawing itself and then halves it, so neither
            // recipe needs the other's output to exist.
            return new Recipe[]
            {
                new(output, [file], cache => ToPng(file, cache)),
                new(TextureFormat.HalfSizeFile(output), [file], cache => Rasteriser.Halve(ToPng(file, cache), cache)),
            };
        });
    }

    private static byte[] ToPng(SourceFile argDrawing, BakeCache argCache) => Rasteriser.ToPng(Drawing.Read(argDrawing), argCache);

    /// <param name="argRoom">A room, and the story that stages it: its drawing is baked in each state that a scene shows.</param>
    private static byte[] BakeBundle(string argKind, IReadOnlyList<SourceFile> argFiles, (string Name, IReadOnlyList<FGScenarioSheet> Story)? argRoom, BakeCache argCache)
    {
        DrawingNames.Check(argFiles);
        // Only the first missing name is told: a backgrounds folder holding just
        // "scene_background" fails for "solution_container_background". Kinds without an entry
        // require nothing.
        if (REQUIRED_TEXTURES.GetValueOrDefault(argKind, []).Except(argFiles.Select(file => file.Name)).FirstOrDefault() is { } missing)
        {
            throw argFiles[0].Error(1, $"{missing}{Drawing.EXTENSION} is missing from this folder");
        }

        // In a room, the room drawing expands to one texture for each state, named after the state
        // and not the file; other drawings give one each. Rendering is wrapped in a function, so
        // it happens inside the conversion below.
        var drawings = argFiles.SelectMany(file => argRoom is var (room, story) && file.Name == FGContentNames.ROOM_DRAWING
            ? RoomStaging.StatesOf(Drawing.Parse(file), story, room).Select(state => (state.Name, Render: (Func<byte[]>)(() => ToPng(Staged(file, state), argCache))))
            : [(file.Name, Render: () => ToPng(file, argCache))]);
        var textures = Problems.ConvertAll([.. drawings], drawing => Rasteriser.TextureFiles(drawing.Name + TextureFormat.EXTENSION, drawing.Render(), argCache));
        return Bundles.Pack(textures.SelectMany(files => files));
    }

    private static byte[] ToPng(Drawing argDrawing, BakeCache argCache) => Rasteriser.ToPng(argDrawing, argCache);

    /// <summary>
    /// Each state starts from its own parse of the file, and only then are its hidden parts
    /// applied.
    /// </summary>
    private static Drawing Staged(SourceFile argFile, RoomStaging.State argState) =>
        new(argFile.Name, argFile, RoomStaging.Staged(Drawing.Parse(argFile), argState.Hidden));
}
