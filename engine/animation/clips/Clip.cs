namespace Kiln;

/// <summary>
/// A short animation of any number of nodes. It keeps no time of its own: whoever plays it samples it.
/// <code>
/// new Clip("Intro",
///     Track.Y(_card, -200).To(0, 0.4f, Ease.Out),
///     Track.Scale(_seal, 0).Wait(0.3f).To(1, 0.2f, Ease.BackOut));
/// </code>
/// </summary>
public sealed class Clip : Asset
{
    private readonly Track[] _tracks;

    public Clip(string argName, params IEnumerable<Track> argTracks)
    {
        Name = argName;
        _tracks = [.. argTracks];
        Length = _tracks.Select(track => track.Length).DefaultIfEmpty().Max();
    }

    /// <summary>Seconds until the last key of the longest track.</summary>
    public float Length { get; }

    /// <summary>Poses every node as it stands at a time. Tracks of <see cref="Track.Self"/> pose the given object.</summary>
    public void Sample(SceneObject argSelf, float argSeconds)
    {
        foreach (var track in _tracks)
        {
            track.Sample(argSelf, argSeconds);
        }
    }
}
