namespace CinderCore;

/// <summary>A request for something that is in no bundle.</summary>
public class CinderStandaloneResourceRequest(
    string argResourcePath,
    ResourceLocation argLocation = ResourceLocation.EngineResources,
    ResourceLoadStyle argLoadStyle = ResourceLoadStyle.Sync)
    : CinderResourceRequest(argResourcePath, argLocation, ResourcePacking.Standalone, argLoadStyle);
