/*
 * Plays a two-second clip on a source and moves the engine's clock by hand, comparing the source's
 * own time with the voice that the host's sound device was given. Playing creates the voice;
 * pausing, resuming, changing the pitch and destroying the source must be passed on to it.
 */
namespace Kiln.Tests;

/// <summary>A source keeps time by the engine's clock, and its voice follows it.</summary>
public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly AudioSource _source;

    public AudioSourceTests() => _source = new SceneObject("Speaker").Add(new AudioSource { Clip = RecordedSound.Clip(2) });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Playing time is what remains of the clip divided by the pitch: from 1.5 at pitch 0.5 it is
    /// 0.5 / 0.5, or 1 second. The ticks check 0.01 seconds before and after that end.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(0.5f, 1.5f, 1)]
    public void PlaysAtOnceAndEndsOnTimeWithoutCuttingOffTheVoice(float argPitch, float argStart, float argSeconds)
    {
        (_source.Pitch, _source.Time) = (argPitch, argStart);
        _source.Play();
        Assert.True(_source.IsPlaying);
        _host.Tick(argSeconds - 0.01f);
        Assert.True(_source.IsPlaying);
        _host.Tick(0.02f);
        Assert.False(_source.IsPlaying);

        // The source has already ended, so this Stop must leave the voice alone; its last samples
        // may still be sounding.
        _source.Stop();
        var voice = Assert.Single(_host.Sound.Voices);
        Assert.Equal((argStart, argPitch, false), (voice.Playback.StartSeconds, voice.Pitch, voice.WasStopped));
    }

    [Fact]
    public void ThePositionFollowsPausesPitchChangesAndLoops()
    {
        _source.Loop = true;
        _source.Play();
        _host.Tick(0.5f);
        _source.Pause();
        _host.Tick(10);
        Assert.Equal((false, 0.5f, true), (_source.IsPlaying, _source.Time, _host.Sound.Voices[0].IsPaused));

        _source.Resume();
        _host.Tick(0.25f);
        _source.Pitch = 2;
        _host.Tick(1);
        // The ten paused seconds add nothing. The position is 0.5 + 0.25 + 1 × 2 = 2.75, less one
        // lap of 2 seconds, which gives 0.75.
        Assert.Equal((true, 0.75f, false), (_source.IsPlaying, _source.Time, _host.Sound.Voices[0].IsPaused));
    }

    [Fact]
    public void PausingTheApplicationHoldsTheSoundAndDestroyingTheSourceEndsIt()
    {
        _source.Play();
        Engine.SetPaused(true);
        Assert.True(_host.Sound.IsSuspended);
        Engine.SetPaused(false);
        Assert.False(_host.Sound.IsSuspended);

        _source.SceneObject.DestroyNow();
        Assert.True(_host.Sound.Voices[0].WasStopped);
    }
}
