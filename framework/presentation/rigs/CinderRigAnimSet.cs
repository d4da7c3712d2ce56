namespace CinderCore.RigAnims;

/// <summary>A named group of requests that are played together, such as the breathing, pose and blinks of a mood.</summary>
public sealed class CinderRigAnimSet : Asset
{
    public required string SetName { get; init; }

    public CinderRigAnimParams?[] Animations { get; init; } = [];
}
