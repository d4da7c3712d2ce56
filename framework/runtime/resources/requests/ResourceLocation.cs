namespace CinderCore;

/// <summary>Whether a resource is built into the application or lies in a file or on the web.</summary>
public enum ResourceLocation
{
    EngineResources = 0,
    External = 1,
}
