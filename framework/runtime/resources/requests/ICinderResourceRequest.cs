namespace CinderCore;

/// <summary>What a caller wants loaded. The path is also its key in the cache.</summary>
public interface ICinderResourceRequest
{
    string ResourcePath { get; }

    ResourceLocation Location { get; }

    ResourcePacking Packing { get; }

    ResourceLoadStyle LoadStyle { get; }
}
