namespace CinderCore;

/// <summary>Whether a resource stands alone or is packed in a bundle.</summary>
public enum ResourcePacking
{
    Standalone = 0,
    AssetBundle = 1,
}
