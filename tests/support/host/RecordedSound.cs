namespace Quibbleworth.Testing;

/// <summary>A sound output that makes no sound, and remembers what it was asked to play.</summary>
public sealed class RecordedSound : ISoundOutput
{
    /// <summary>Every voice so far, oldest first.</summary>
    public List<RecordedVoice> Voices { get; } = [];

    /// <summary>The file names of the clips played so far.</summary>
    public IEnumerable<string> Played => Voices.Select(voice => voice.Playback.Clip.Name);

    public bool IsSuspended { get; private set; }

    /// <summary>A clip that has a length but no samples, which is all that this output needs.</summary>
    public static AudioClip Clip(float argSeconds, string argName = "clip") =>
        new(argName, [], new SoundFormat(Channels: 1, SampleRate: 1000, Frames: (long)MathF.Round(argSeconds * 1000)));

    public void Prepare(AudioClip argClip)
    {
    }

    public IVoice Play(Playback argPlayback)
    {
        Voices.Add(new RecordedVoice(argPlayback));
        return Voices[^1];
    }

    public void SetSuspended(bool argIsSuspended) => IsSuspended = argIsSuspended;
}
