namespace CinderCore;

/// <summary>A transition that is a clip played on the target.</summary>
public sealed class CinderEngineClipPresentationParams
{
    public Clip? AnimClip { get; set; }
}
