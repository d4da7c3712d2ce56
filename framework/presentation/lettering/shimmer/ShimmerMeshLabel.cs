namespace CinderCore;

/// <summary>A link-animated label that stands in the scenery, which the pointer passes through.</summary>
public class ShimmerMeshLabel : ShimmerLabel
{
    public ShimmerMeshLabel() => BlocksPointer = false;
}
