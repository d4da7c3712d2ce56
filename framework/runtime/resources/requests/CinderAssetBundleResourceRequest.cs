namespace CinderCore;

/// <summary>A request for one named asset inside a bundle, which is given by its file or its web address.</summary>
public class CinderAssetBundleResourceRequest(
    string argAssetBundlePath, string argEmbeddedResourcePath, ResourceLoadStyle argLoadStyle = ResourceLoadStyle.Async)
    : CinderResourceRequest(
        CinderResourceManager.GetPathForEmbeddedResource(argAssetBundlePath, argEmbeddedResourcePath),
        ResourceLocation.External,
        ResourcePacking.AssetBundle,
        argLoadStyle),
    ICinderAssetBundleResourceRequest
{
    public string AssetBundlePath { get; } = argAssetBundlePath;

    public string EmbeddedResourcePath { get; } = argEmbeddedResourcePath;
}
