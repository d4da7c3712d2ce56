namespace Kiln;

/// <summary>The host's mixer and the sound device behind it.</summary>
public interface ISoundOutput
{
    /// <summary>A hint that the clip is likely to be played.</summary>
    void Prepare(AudioClip argClip);

    /// <summary>Adds a voice to the mix, or gives null when there is no device. A voice that has ended cleans up after itself.</summary>
    IVoice? Play(Playback argPlayback);

    /// <summary>Holds every voice where it is, as while the application is paused.</summary>
    void SetSuspended(bool argIsSuspended);
}
