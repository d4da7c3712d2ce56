/*
 * Plays clips through the real SoundDevice and measures the captured output: its length, its
 * loudness and its pitch. Each test opens its own SoundCapture, starts voices on the capture's
 * device, and listens until enough has been written. The expected numbers rest on the two sample
 * tones, so changing a sample means changing the figures here.
 */
using static Quibbleworth.Tests.SoundCapture;

namespace Quibbleworth.Tests;

/// <summary>What reaches the sound device, measured in a capture of its output.</summary>
public sealed class SoundDeviceTests
{
    /// <summary>
    /// Half a second of 440 Hz with an amplitude of 0.5, as the expectations below require.
    /// </summary>
    private readonly AudioClip _short = Clip(SampleFiles.ShortTone);
    /// <summary>
    /// It begins at 220 Hz and ends at 660 Hz, so the pitch tells which side of the loop is being
    /// heard.
    /// </summary>
    private readonly AudioClip _long = Clip(SampleFiles.LongTone);

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.4f, 1.5f)]
    public void AClipIsHeardWholeAtTheAskedVolumeAndPitch(float argVolume, float argPitch)
    {
        using var capture = new SoundCapture();
        capture.Device.Play(new Playback(_short, 0, Loop: false, argVolume, argPitch));

        // At 0.7 seconds the capture has outlasted the clip, whose tail of silence is then
        // trimmed. At volume 0.4 and pitch 1.5 the sound lasts 0.33 seconds, with amplitude 0.2
        // and 660 Hz.
        var sound = capture.ListenToSound(0.7f);
        Assert.Equal(0.5f / argPitch, SecondsOf(sound), 0.01f);
        Assert.Equal(0.5f * argVolume, AmplitudeOf(sound), 0.02f);
        Assert.Equal(440 * argPitch, FrequencyOf(sound), 8f);
    }

    [Fact]
    public void StreamedMusicStartsAtItsOffsetAndLoopsWithoutAGap()
    {
        using var capture = new SoundCapture();
        capture.Device.Play(new Playback(_long, 8.5f, Loop: true, Volume: 1, Pitch: 1));

        var sound = capture.Listen(1);
        // Starting at 8.5, the clip's end comes half a second into the capture. The parts stay
        // clear of that seam, so each holds a single tone.
        Assert.Equal(660, FrequencyOf(Part(sound, 0.05f, 0.45f)), 8f);
        Assert.Equal(220, FrequencyOf(Part(sound, 0.55f, 0.95f)), 8f);
        // These 40 milliseconds straddle the seam. A silence of 10 among them would lower the
        // amplitude to about 0.43, outside the tolerance.
        Assert.Equal(0.5f, AmplitudeOf(Part(sound, 0.48f, 0.52f)), 0.04f);
    }

    [Fact]
    public void OnlyVoicesThatAreNeitherPausedNorStoppedAreMixedAndAsLastSet()
    {
        using var capture = new SoundCapture();
        // Suspending first lets the voices be set up before any of them is heard, so the capture
        // holds only their final state.
        capture.Device.SetSuspended(true);
        var voices = Enumerable.Range(0, 3).Select(_ => capture.Device.Play(new Playback(_short, 0, Loop: false, Volume: 1, Pitch: 1))!).ToArray();
        voices[0].Stop();
        // Setting the volume of a stopped voice must not bring it back.
        voices[0].SetVolume(1);
        voices[1].SetPaused(true);
        voices[2].SetPaused(true);
        voices[2].SetPaused(false);
        voices[2].SetVolume(0.5f);
        voices[2].SetPitch(2);
        capture.Device.SetSuspended(false);

        var sound = capture.ListenToSound(0.6f);
        // Only the third voice is left: pitch 2 halves its half second, and volume 0.5 halves its
        // amplitude. Either of the others would make the sound longer.
        Assert.Equal(0.25f, SecondsOf(sound), 0.01f);
        Assert.Equal(0.25f, AmplitudeOf(sound), 0.02f);
    }

    [Fact]
    public void MusicCarriesOnAfterASuspension()
    {
        using var capture = new SoundCapture();
        capture.Device.Play(new Playback(_long, 0, Loop: true, Volume: 1, Pitch: 1));
        // Waiting for some sound makes sure the music was already playing when the suspension
        // came.
        capture.Listen(0.1f);

        // Opening the device again starts a new capture.
        capture.Device.SetSuspended(true);
        capture.Device.SetSuspended(false);

        Assert.Equal(0.5f, AmplitudeOf(Part(capture.Listen(0.5f), 0.1f, 0.5f)), 0.04f);
    }

    [Fact]
    public void WithoutADeviceNothingPlaysAndNothingFails()
    {
        using var capture = new SoundCapture(argDriver: "none-such");
        capture.Device.Prepare(_short);
        capture.Device.SetSuspended(true);
        // Play answers with null instead of a voice, so callers must allow for that.
        Assert.Null(capture.Device.Play(new Playback(_short, 0, Loop: false, Volume: 1, Pitch: 1)));
    }

    private static AudioClip Clip(byte[] argBytes)
    {
        var file = new AssetFile("tone.ogg", argBytes);
        return new AudioClip(file, SoundFormat.Of(file));
    }
}
