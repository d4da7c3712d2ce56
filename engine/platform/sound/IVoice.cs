namespace Kiln;

/// <summary>One clip sounding in the mix. Once it has ended, calls on it do nothing.</summary>
public interface IVoice
{
    void SetVolume(float argVolume);

    void SetPitch(float argPitch);

    void SetPaused(bool argIsPaused);

    void Stop();
}
