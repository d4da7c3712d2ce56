/*
 * Plays sounds and music through a typed audio manager and checks what arrives at the recorded
 * sound output of a HeadlessHost. Time passes only in Run, which advances the host and then the
 * manager in fixed frames, so volumes, pitches and callbacks can be checked at exact moments.
 * Voice is the voice started last, and SourceCount shows whether audio sources are reused or
 * removed. The constructor initializes the manager before each test.
 */
namespace CinderCore.Tests;

/// <summary>Sounds, music and their fades, as the sound output hears them.</summary>
public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// A power of two, so that sums of frames are exact in binary and most results can be compared
    /// without a tolerance.
    /// </summary>
    private const float FRAME = 1 / 64f;
    private const int LOOP = CinderAudioRequest.INFINITE_PLAY_COUNT;

    private readonly HeadlessHost _host = new();
    private readonly Manager _audio = new SceneObject("Audio").Add<Manager>();
    private readonly AudioClip _clip = RecordedSound.Clip(1);

    public AudioManagerTests() => _audio.DoInit();

    /// <summary>
    /// Rain is 0 and Buttons 1, so the 7 and 99 used in the tests name no category.
    /// </summary>
    private enum Category
    {
        Rain,
        Buttons,
    }

    private RecordedVoice Voice => _host.Sound.Voices[^1];

    private int SourceCount => _audio.SceneObject.Components.OfType<AudioSource>().Count();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void VolumesAndPitchesMultiplyDownToTheVoice()
    {
        _audio.SetMasterBGSVolume(0.5f);
        _audio.PlayBGS(Category.Buttons, _clip, 0.5f, 3);
        Assert.Equal((0.25f, 3f), (Voice.Playback.Volume, Voice.Playback.Pitch));

        Run(FRAME);
        // The unknown category 99 is ignored. The volume becomes 0.5 · 0.5 · 0.5 = 0.125 and,
        // after the next two lines, the pitch 3 · 0.5 · 0.5 = 0.75.
        _audio.SetVolumeForBGSCategory(0.5f, (int)Category.Buttons, 99);
        _audio.SetPitchForBGSCategory(0.5f, (int)Category.Buttons);
        _audio.SetMasterBGSPitch(0.5f);
        _audio.SetMasterMusicVolume(0);
        Assert.Equal((0.125f, 0.75f), (Voice.Volume, Voice.Pitch));

        _audio.MuteBGS();
        Assert.Equal(0, Voice.Volume);
        // Setting a volume also ends the muting, and 7 is limited to 1, which leaves 1 · 0.5 · 0.5
        // = 0.25.
        _audio.SetMasterBGSVolume(7);
        Assert.Equal(0.25f, Voice.Volume);
    }

    [Fact]
    public void ARepeatedSoundWaitsPlaysItsCountCallsBackOnceAndFreesItsSource()
    {
        var completions = 0;
        var request = _audio.PlayBGS(Category.Rain, _clip, argDelay: 1, argPlayCount: 3, argStartOffset: 0.5f, argOnComplete: _ => completions++)!;
        // Three plays of one second less the offset of 0.5, which applies to the first play only.
        // The delay isn't included.
        Assert.Equal(2.5f, request.TotalLength);
        // With the game time standing still the delay doesn't run down, and the 0.75 seconds after
        // it are still short of 1.
        Run(5, argGameScale: 0);
        Run(0.75f);
        Assert.Empty(_host.Sound.Voices);

        Run(2.5f);
        // 0.75 + 2.5 seconds have passed, 1 of them as delay, so 2.25 of the 2.5 seconds are
        // played.
        Assert.Equal((0, 0.25f), (completions, request.GetTimeRemaining()));
        Run(0.5f);
        Assert.Equal([0.5f, 0, 0], _host.Sound.Voices.Select(voice => voice.Playback.StartSeconds));
        Assert.Equal((1, false), (completions, _audio.AreBGSPlaying()));

        _audio.PlayMusic(_clip);
        // The music takes over the source that the finished sound gave back.
        Assert.Equal(1, SourceCount);
    }

    [Fact]
    public void RefusesWhatCannotBePlayed()
    {
        Assert.Null(_audio.PlayBGS(Category.Rain, null));
        Assert.Null(_audio.PlayOneShotBGS(7, _clip, argPlayCount: 0));
        Assert.Null(_audio.GetCurrentBGSForCategory(7));

        _audio.PlayMusic(_clip, LOOP);
        // A null clip is refused, but the music that was playing is stopped all the same.
        Assert.Null(_audio.PlayMusic(null, LOOP));
        Assert.True(Voice.WasStopped);
        _host.Log.Expect("Requested Music clip is null!");
    }

    [Fact]
    public void FadingEverythingIsLinearAndCallsBackOnceOnALaterFrame()
    {
        _audio.PlayMusic(_clip, LOOP);
        var calls = 0;
        _audio.FadeAllAudioOut(2, _ =>
        {
            calls++;
            _audio.FadeAllAudioIn(0, _ => calls += 10);
        });
        // A fade makes no progress in its first frame, hence the extra FRAME. After that, 0.5 of 2
        // seconds lowers the volume by a quarter.
        Run(FRAME + 0.5f);
        Assert.Equal((0.75f, 0.75f), (Voice.Volume, _audio.GetMasterBGSVolume()));

        Run(1.5f + FRAME);
        // Music and sounds fade together but share one callback. It has just started a fade of
        // length 0, which still waits for the next frame before it takes effect and adds its 10.
        Assert.Equal((1, 0f), (calls, Voice.Volume));
        Run(FRAME);
        Assert.Equal((11, 1f, 1f), (calls, Voice.Volume, _audio.GetMasterBGSVolume()));
    }

    [Theory]
    [InlineData(nameof(Manager.StopMusic))]
    [InlineData(nameof(Manager.StopAllBGS))]
    [InlineData(nameof(Manager.TweenMasterMusicVolume))]
    public void AnInterruptedFadeNeverCallsBack(string argInterruption)
    {
        _audio.FadeAllAudioOut(1, _ => Assert.Fail("The fade was interrupted."));
        Run(FRAME + 0.5f);
        Action interrupt = argInterruption switch
        {
            nameof(Manager.StopMusic) => _audio.StopMusic,
            nameof(Manager.StopAllBGS) => _audio.StopAllBGS,
            _ => () => _audio.TweenMasterMusicVolume(1, 0.5f),
        };
        interrupt();
        Run(2);
        // Both volumes stood at 0.5 when one side was interrupted. That side stays there while the
        // other fades on to 0, and sorting lets one expectation serve whichever side it was.
        Assert.Equal([0, 0.5f], new[] { _audio.GetMasterMusicVolume(), _audio.GetMasterBGSVolume() }.Order());
    }

    [Fact]
    public void ARequestsFadeWhileMutedIsHeardAfterUnmuting()
    {
        _audio.MuteMusic();
        _audio.SetMasterMusicPitch(2);
        var music = _audio.PlayMusic(_clip, LOOP)!;
        music.TweenAudioVolume(4, 0.5f);
        music.TweenAudioPitch(4, 0.5f);
        Run(FRAME + 2);
        _audio.SetMasterMusicVolume(1);
        Run(1);
        // The fades ran on while muted: after 3 of 4 seconds both factors are 1 - 0.5 · 3/4 =
        // 0.625, and the master pitch of 2 doubles the second.
        Assert.Equal((0.625f, 1.25f), (Voice.Volume, Voice.Pitch));
        Run(2);
        Assert.Equal((0.5f, 1f), (Voice.Volume, Voice.Pitch));
    }

    [Fact]
    public void AFadeIsShortenedToWhatIsLeftOfTheSoundAndStandsStillWhilePaused()
    {
        // The clip lasts one second, so the fade of 100 is cut to 1 and stands at 0.5 after half a
        // second.
        _audio.PlayBGS(Category.Rain, _clip)!.TweenAudioVolume(100, 0);
        Run(FRAME + 0.5f);
        _audio.PauseAllBGS();
        Run(3);
        Assert.Equal((0.5f, true, 0u), (Voice.Volume, Voice.IsPaused, _audio.GetBGSPlayingCount()));

        _audio.UnpauseBGSCategory((int)Category.Rain);
        Run(0.25f);
        Assert.Equal((0.25f, false, 1u), (Voice.Volume, Voice.IsPaused, _audio.GetBGSPlayingCount()));
    }

    [Fact]
    public void MusicMayStartItsSuccessorWhichTheOldRequestCannotTouch()
    {
        var intro = _audio.PlayMusic(_clip, 1, _ => _audio.PlayMusic(RecordedSound.Clip(1, "theme"), LOOP))!;
        Run(3);
        // The first request is over by now, so stopping or silencing it must leave the theme that
        // its callback started alone.
        intro.DoStop();
        intro.SetVolume(0);
        Assert.Equal(["clip", "theme"], _host.Sound.Played);
        Assert.Equal((true, false, 1f), (_audio.IsMusicPlaying(), Voice.WasStopped, Voice.Volume));
    }

    [Fact]
    public void StoppingSparesASoundOfThisFrameButAResetSparesNothing()
    {
        _audio.PlayMusic(_clip, LOOP);
        _audio.PlayBGS(Category.Rain, _clip);
        Run(FRAME);
        _audio.PlayBGS(Category.Rain, _clip);
        _audio.StopAllBGS();
        // The voices are the music, the sound from the frame before and the sound just started;
        // only the middle one is stopped.
        Assert.Equal([false, true, false], _host.Sound.Voices.Select(voice => voice.WasStopped));

        _audio.SetAllAudioToVolume(0.5f);
        _audio.DoReset();
        // The sources are counted only after a step of the host, which lets their removal take
        // effect.
        _host.Step();
        Assert.All(_host.Sound.Voices, voice => Assert.True(voice.WasStopped));
        Assert.Equal((0, 1f, 1f), (SourceCount, _audio.GetMasterBGSVolume(), _audio.GetMasterMusicVolume()));
        Assert.Null(_audio.GetCurrentBGSForCategory(Category.Rain));
    }

    [Fact]
    public void AFrameOfPlayingAndFadingAllocatesNothing()
    {
        _audio.PlayMusic(_clip, LOOP);
        _audio.PlayBGS(Category.Rain, _clip, argPlayCount: LOOP);
        _audio.FadeAllAudioOut(100);
        // Running for a while first keeps one-time allocations out of the measurement. The fade of
        // 100 seconds and the endless loops last beyond both runs.
        Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void Run(float argSeconds, float argGameScale = 1)
    {
        // A second is 64 passes, and a remainder smaller than a frame would count as a whole one.
        // The game scale changes only the second time value given to the manager, while the host
        // gets the full frame.
        for (var frames = argSeconds / FRAME; frames > 0; frames--)
        {
            _host.Tick(FRAME);
            _audio.DoUpdate(new CinderTime(FRAME, FRAME * argGameScale));
        }
    }

    private sealed class Manager : CinderTypedAudioManager<Manager, Category>;
}
