namespace Kiln;

/// <summary>
/// What a figure is playing: numbered tracks, each with one animation and a queue of those to follow. The movements of
/// all tracks add up, and where two choose an attachment of one slot the higher track wins.
/// </summary>
public sealed class RigState(RigDefinition argDefinition)
{
    private readonly List<RigPlayback?> _tracks = [];
    private readonly List<Queue<RigPlayback>> _queues = [];

    /// <summary>The current playback of each track, null where there is none.</summary>
    public IReadOnlyList<RigPlayback?> Tracks => _tracks;

    public RigPlayback? Current(int argTrack) => argTrack >= 0 && argTrack < _tracks.Count ? _tracks[argTrack] : null;

    /// <summary>Starts an animation now, mixing out of what the track played and dropping its queue.</summary>
    public RigPlayback Play(string argAnimation, int argTrack = 0, bool argLoops = false) =>
        Interrupt(new RigPlayback(argDefinition.AnimationNamed(argAnimation), argTrack, argLoops));

    /// <summary>
    /// Starts an animation a delay after the last one on the track has reached its end: for a loop, the end of the lap
    /// under way. On an empty track only the delay is waited for.
    /// </summary>
    public RigPlayback Queue(string argAnimation, int argTrack = 0, bool argLoops = false, float argDelay = 0)
    {
        if (Current(argTrack) is null && argDelay <= 0)
        {
            return Play(argAnimation, argTrack, argLoops);
        }

        var animation = argDefinition.AnimationNamed(argAnimation);
        var current = Current(argTrack) ?? Interrupt(new RigPlayback(RigAnimation.EMPTY, argTrack, false));
        var ahead = _queues[argTrack].LastOrDefault() ?? current;
        var playback = new RigPlayback(animation, argTrack, argLoops) { Due = ahead.NextEnd + argDelay };
        _queues[argTrack].Enqueue(playback);
        return playback;
    }

    /// <summary>Mixes a track back to rest, after which it is empty.</summary>
    public void FadeOut(int argTrack, float argSeconds)
    {
        if (Current(argTrack) is not null)
        {
            Interrupt(new RigPlayback(RigAnimation.EMPTY, argTrack, false) { MixSeconds = argSeconds });
        }
    }

    public void FadeOutAll(float argSeconds)
    {
        for (var track = 0; track < _tracks.Count; track++)
        {
            FadeOut(track, argSeconds);
        }
    }

    public void Clear(int argTrack)
    {
        if (Current(argTrack) is not null)
        {
            _tracks[argTrack] = null;
            _queues[argTrack].Clear();
            Stage.Invalidate();
        }
    }

    public void ClearAll()
    {
        for (var track = 0; track < _tracks.Count; track++)
        {
            Clear(track);
        }
    }

    /// <summary>Lets time pass, and says whether the pose may have changed.</summary>
    public bool Advance(float argSeconds)
    {
        var isMoving = false;
        for (var track = 0; track < _tracks.Count; track++)
        {
            if (_tracks[track] is { } current)
            {
                isMoving |= !current.IsHeld;
                _tracks[track] = Advance(current, _queues[track], argSeconds);
                isMoving |= _tracks[track] != current;
            }
        }

        return isMoving;
    }

    private static RigPlayback? Advance(RigPlayback argCurrent, Queue<RigPlayback> argQueue, float argSeconds)
    {
        var (current, left) = (argCurrent, argSeconds);
        while (argQueue.TryPeek(out var next) && current.Time + left >= next.Due)
        {
            var untilDue = MathF.Max(0, next.Due - current.Time);
            current.Advance(untilDue);
            left -= untilDue;
            next.Outgoing = current;
            current = argQueue.Dequeue();
        }

        current.Advance(left);
        var hasFadedOut = ReferenceEquals(current.Animation, RigAnimation.EMPTY) && current.Outgoing is null;
        return hasFadedOut && argQueue.Count == 0 ? null : current;
    }

    private RigPlayback Interrupt(RigPlayback argPlayback)
    {
        var track = argPlayback.Track;
        ArgumentOutOfRangeException.ThrowIfNegative(track);
        while (_tracks.Count <= track)
        {
            _tracks.Add(null);
            _queues.Add([]);
        }

        Stage.Invalidate();
        _queues[track].Clear();
        argPlayback.Outgoing = _tracks[track];
        return _tracks[track] = argPlayback;
    }
}
