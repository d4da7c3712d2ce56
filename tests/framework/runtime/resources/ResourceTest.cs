/*
 * Prepares the assets for each resource test and gives short ways to load them. The constructor
 * registers a text and writes a zip archive as the bundle file before a derived test body runs.
 * BuiltIn and Embedded then start loads through the shared manager, and Ready runs frames until a
 * payload is done. Bundle looks the archive up in the cache and is null while it isn't there.
 */
using System.IO.Compression;

namespace CinderCore.Tests;

/// <summary>The base of resource tests: a built-in text "Note", and a bundle file with the texts "Alibi" and "Motive".</summary>
public abstract class ResourceTest : RuntimeTest
{
    protected ResourceTest()
    {
        BuiltInAssets.Register("Note", () => new TextAsset("Note", "note"));
        // Create mode throws if the file exists, so each test needs a data folder without one. The
        // archive's directory is written on disposal, so the file is readable only after the
        // constructor ends.
        using var archive = ZipFile.Open(BundleFile, ZipArchiveMode.Create);
        foreach (var name in (string[])["Alibi", "Motive"])
        {
            // Create mode allows one open entry at a time, so each writer must be closed before
            // the next begins.
            using var writer = new StreamWriter(archive.CreateEntry(name + ".txt").Open());
            writer.Write(name.ToLowerInvariant());
        }
    }

    protected static CinderResourceManager Manager => CinderResourceManager.Instance;

    protected static string BundleFile => CinderResourceManager.GetPathForPersistentDataFile("case.assetpak");

    protected static ICinderResource? Bundle => Manager.GetCachedResource(BundleFile);

    protected static CinderResourcePayload<TextAsset> BuiltIn(
        ResourceLoadStyle argStyle, string argPath = "Note", CinderResourcePayload<TextAsset>.OnPayloadReady? argOnReady = null) =>
        Manager.LoadFromEngineResources(new CinderEngineResourceRequest(argPath, argStyle), argOnReady);

    protected static CinderEmbeddedAssetBundleResourcePayload<TextAsset> Embedded(
        ResourceLoadStyle argStyle, string argName = "Alibi", string? argBundle = null) =>
        Manager.LoadResourceFromAssetBundle<TextAsset>(new CinderAssetBundleResourceRequest(argBundle ?? BundleFile, argName, argStyle));

    protected T Ready<T>(T argPayload)
        where T : ICinderResourcePayload
    {
        Host.RunUntil(() => argPayload.IsDone);
        return argPayload;
    }
}
