namespace Kiln;

/// <summary>Poses its object with a clip, on demand or by itself.</summary>
public sealed class ClipPlayer : Component
{
    private float _seconds;

    public Clip? Clip { get; set; }

    /// <summary>Whether the current clip runs on the engine's clock, from its start each time the player is enabled.</summary>
    public bool PlaysAutomatically { get; set; }

    /// <summary>Whether a clip that plays automatically starts over at its end.</summary>
    public bool Loops { get; set; }

    /// <summary>Poses the current clip at a share of its length.</summary>
    public void Sample(float argProgress) => Clip?.Sample(SceneObject, argProgress * Clip.Length);

    protected override void OnEnabled()
    {
        _seconds = 0;
        if (PlaysAutomatically)
        {
            Sample(0);
        }
    }

    protected override void OnFrame()
    {
        if (!PlaysAutomatically || Clip is not { Length: > 0 } clip || (!Loops && _seconds >= clip.Length))
        {
            return;
        }

        _seconds += Clock.DeltaTime;
        _seconds = Loops ? _seconds % clip.Length : _seconds;
        clip.Sample(SceneObject, _seconds);
    }
}
