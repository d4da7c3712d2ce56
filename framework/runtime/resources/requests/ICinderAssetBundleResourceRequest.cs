namespace CinderCore;

/// <summary>A request for one named asset inside a bundle.</summary>
public interface ICinderAssetBundleResourceRequest : ICinderResourceRequest
{
    string AssetBundlePath { get; }

    string EmbeddedResourcePath { get; }
}
