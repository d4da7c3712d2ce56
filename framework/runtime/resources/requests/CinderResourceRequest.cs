namespace CinderCore;

/// <summary>A plain request. Given only a path, it loads a built-in asset synchronously.</summary>
public class CinderResourceRequest(
    string argResourcePath,
    ResourceLocation argLocation = ResourceLocation.EngineResources,
    ResourcePacking argPacking = ResourcePacking.Standalone,
    ResourceLoadStyle argLoadStyle = ResourceLoadStyle.Sync)
    : ICinderResourceRequest
{
    public string ResourcePath { get; } = argResourcePath;

    public ResourceLocation Location { get; } = argLocation;

    public ResourcePacking Packing { get; } = argPacking;

    public ResourceLoadStyle LoadStyle { get; } = argLoadStyle;
}
