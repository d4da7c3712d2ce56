namespace Quibbleworth.Testing;

/// <summary>How one voice of a <see cref="RecordedSound"/> began, and how it was last set.</summary>
public sealed class RecordedVoice(Playback argPlayback) : IVoice
{
    public Playback Playback { get; } = argPlayback;

    public float Volume { get; private set; } = argPlayback.Volume;

    public float Pitch { get; private set; } = argPlayback.Pitch;

    public bool IsPaused { get; private set; }

    /// <summary>Whether it was cut off; a voice that ran to its end was not.</summary>
    public bool WasStopped { get; private set; }

    public void SetVolume(float argVolume) => Volume = argVolume;

    public void SetPitch(float argPitch) => Pitch = argPitch;

    public void SetPaused(bool argIsPaused) => IsPaused = argIsPaused;

    public void Stop() => WasStopped = true;
}
