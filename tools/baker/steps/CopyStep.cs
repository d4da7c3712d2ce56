using System.Text.Json;

namespace Quibbleworth.Baker;

/// <summary>Ships the files that need no conversion: data as built-in text assets, and pages for the player's browser.</summary>
internal static class CopyStep
{
    public static IEnumerable<Recipe> PlanData(ContentTree argContent) => argContent.Files("data").Except(argContent.Files("data", Sheet.EXTENSION)).Select(file =>
    {
        // Data in a format of its own is plain text to the engine.
        var path = file.PathBelow("data");
        var baked = AssetReaders.CanRead(path) ? path : Path.ChangeExtension(path, ".txt");
        return new Recipe(Outputs.BuiltIn($"Data/{baked}"), [file], _ => Checked(file));
    });

    public static IEnumerable<Recipe> PlanPages(ContentTree argContent) =>
        argContent.Files("pages").Select(file => Recipe.Copy(Outputs.Content($"Pages/{file.PathBelow("pages")}"), file));

    private static byte[] Checked(SourceFile argFile)
    {
        try
        {
            if (Path.GetExtension(argFile.Path) == ".json")
            {
                JsonDocument.Parse(argFile.Text).Dispose();
            }

            return argFile.Bytes;
        }
        catch (JsonException exception)
        {
            throw argFile.Error((int)(exception.LineNumber ?? 0) + 1, $"invalid JSON: {exception.Message.Split(" LineNumber")[0]}");
        }
    }
}
