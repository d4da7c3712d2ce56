namespace Kiln;

/// <summary>One run of an animation on a track.</summary>
public sealed class RigPlayback
{
    private float _age;

    internal RigPlayback(RigAnimation argAnimation, int argTrack, bool argLoops)
    {
        Animation = argAnimation;
        Track = argTrack;
        Loops = argLoops;
        MixSeconds = argAnimation.MixSeconds;
    }

    public RigAnimation Animation { get; }

    public int Track { get; }

    public bool Loops { get; }

    /// <summary>Seconds played, which go on counting past the end.</summary>
    public float Time { get; set; }

    /// <summary>Whether it has reached its end at least once. One that doesn't loop then holds its last pose.</summary>
    public bool IsComplete => Time >= Animation.Duration;

    internal float MixSeconds { get; init; }

    /// <summary>While it waits in a queue: the time that the playback ahead of it must reach.</summary>
    internal float Due { get; init; }

    /// <summary>What it is taking over from, until the mix is done.</summary>
    internal RigPlayback? Outgoing { get; set; }

    /// <summary>Its share of the track; the rest is the outgoing playback's.</summary>
    internal float Share => Outgoing is null || _age >= MixSeconds ? 1 : Ease.InOut.Apply(_age / MixSeconds);

    internal bool IsHeld => IsComplete && !Loops && Outgoing is null;

    internal float TimeInAnimation =>
        IsComplete && Lap > 0 ? Animation.RepeatFrom + (Time - Animation.RepeatFrom) % Lap : MathF.Min(Time, Animation.Duration);

    /// <summary>The time at which it next reaches its end.</summary>
    internal float NextEnd => Time + Animation.Duration - TimeInAnimation;

    private float Lap => Loops ? Animation.Duration - Animation.RepeatFrom : 0;

    internal void Advance(float argSeconds)
    {
        Time += argSeconds;
        _age += argSeconds;
        if (_age >= MixSeconds)
        {
            Outgoing = null;
        }

        Outgoing?.Advance(argSeconds);
    }
}
