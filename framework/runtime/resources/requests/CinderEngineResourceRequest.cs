namespace CinderCore;

/// <summary>A request for one of the engine's built-in assets.</summary>
public class CinderEngineResourceRequest(string argResourcePath, ResourceLoadStyle argLoadStyle)
    : CinderStandaloneResourceRequest(argResourcePath, ResourceLocation.EngineResources, argLoadStyle);
