using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace CinderCore;

/// <summary>The one place where assets are loaded and unloaded. A path has at most one cached resource and one pending load.</summary>
public partial class CinderResourceManager
    : CinderAwaitableManager<ICinderResourceManager, CinderResourceManager, CinderResourcePayloadHandler, ICinderResourcePayload>,
    ICinderResourceManager
{
    public const string ASSET_BUNDLE_PATH = "AssetBundles/";
    public const string ASSET_BUNDLE_EXTENSION = AssetBundle.EXTENSION;
    public const string URL_REGEX = @"^https?:\/\/";

    public static readonly CinderLogCategory RESOURCE_MANAGER_LOG_CATEGORY = new("CinderResourceManager");

    [GeneratedRegex(URL_REGEX)]
    private static partial Regex WebAddress { get; }

    public static bool IsURL([NotNullWhen(true)] string? argResourcePath) => argResourcePath is not null && WebAddress.IsMatch(argResourcePath);

    public static string GetPathForStreamingAssetBundles() =>
        Path.Combine(App.ContentFolder, ASSET_BUNDLE_PATH, CinderBuildConstants.GetStringForBuildTarget());

    public static string GetPathForStreamingAssetBundles(string argRelativePath) =>
        Path.Combine(GetPathForStreamingAssetBundles(), argRelativePath);

    public static string GetPathForPersistentDataFile(string argPath) => Path.Combine(App.DataFolder, argPath);

    /// <summary>The cache key of an asset inside a bundle.</summary>
    public static string GetPathForEmbeddedResource(string argSourcePath, string argEmbeddedPath) =>
        Path.Combine(Path.ChangeExtension(argSourcePath, null), argEmbeddedPath);

    /// <summary>Frees what nothing refers to any more, and hands the memory that it held back to the system.</summary>
    public static void DoSystemGarbageCollection()
    {
        BuiltInAssets.UnloadUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        // Loads first, so that one which ends in this frame reaches its payloads in this frame.
        _pendingLoadOperations.DoUpdate(argDeltaTime);
        base.DoUpdate(argDeltaTime);
    }

    public override void DoReset()
    {
        base.DoReset();
        CancelAllLoadOperations(false);
        UnloadAllManagedResources(false);
    }

    protected override CinderResourcePayloadHandler CreateHandler() => new();

    private static void CollectGarbageIf(bool argDoSystemGC)
    {
        if (argDoSystemGC)
        {
            DoSystemGarbageCollection();
        }
    }
}
