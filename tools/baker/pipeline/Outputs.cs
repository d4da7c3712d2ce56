namespace Quibbleworth.Baker;

/// <summary>Where things go in the output folder. "content" is shipped beside the executable; "code" is compiled into the game.</summary>
public static class Outputs
{
    public static readonly IReadOnlyList<string> ROOTS = ["content", "code"];

    public static string Content(string argPath) => $"content/{argPath}";

    public static string BuiltIn(string argPath) => Content($"{BuiltInAssets.FOLDER}/{argPath}");

    /// <summary>The place of a bundle, given without its extension.</summary>
    public static string Bundle(string argPath) => Content($"AssetBundles/Android/{argPath}{AssetBundle.EXTENSION}");

    public static string Code(string argFileName) => $"code/{argFileName}";
}
