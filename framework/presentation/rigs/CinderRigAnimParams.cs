namespace CinderCore.RigAnims;

/// <summary>A request for one animation on one track.</summary>
public sealed class CinderRigAnimParams : Asset
{
    public required string AnimationName { get; init; }

    public int TrackIndex { get; init; }

    public bool LoopAnimation { get; init; }

    /// <summary>Seconds to wait, when the request is queued.</summary>
    public float Delay { get; init; }

    /// <summary>Whether the animation starts over when the request is played while it is running.</summary>
    public bool RestartIfPlaying { get; init; }
}
