/*
 * Holds the committed audio files to limits on length, loudness and joins, so that a new render
 * that breaks one fails here. Recording decodes each file and does the measuring, and the tests
 * compare its figures with fixed ranges or with those of other files. Times below zero wrap round
 * to the end of a file, which is how seams and endings are measured.
 */
namespace Foxglove.Tests;

/// <summary>Measures the rendered music and effects.</summary>
public sealed class RecordingTests
{
    /// <summary>
    /// Static, so the files are decoded once and shared by the tests, which only read them.
    /// </summary>
    private static readonly Recording[] MUSIC = Recording.AllIn("music");
    private static readonly Recording[] EFFECTS = Recording.AllIn("effects");

    [Fact]
    public void EveryFileDecodesToItsLengthAndNeitherClipsNorFallsSilent() => Assert.All([.. MUSIC, .. EFFECTS], recording =>
    {
        Assert.Equal(recording.Format.Frames, recording.Frames);
        Assert.InRange(recording.Peak, 0.05f, 0.8f);
        Assert.InRange(recording.Level, -36, -18);
    });

    [Fact]
    public void LoopsHaveNoJumpOrGapAtTheSeam() => Assert.All(MUSIC, loop =>
    {
        // Frame 0 is left out because its own jump would raise the limit it is held to. With a
        // largest step of 0.02 nearby, the seam may move 0.03.
        var stepsNearby = Enumerable.Range(-400, 800).Where(frame => frame != 0).Max(loop.StepInto);
        Assert.InRange(loop.StepInto(0), 0, 1.5f * stepsNearby);
        Assert.All([-0.1f, -0.01f, 0f, 0.01f], time => Assert.InRange(loop.LevelBetween(time, time + 0.01f), loop.Level - 24, 0));
    });

    [Fact]
    public void LoopsAreLongEnoughNotToNag() => Assert.All(MUSIC, loop =>
        Assert.InRange(loop.Format.Seconds, loop.Name.StartsWith("results", StringComparison.Ordinal) ? 25 : 45, 120));

    [Fact]
    public void TheMusicIsEvenAndLiesBelowTheEffects()
    {
        var levels = Array.ConvertAll(MUSIC, loop => loop.Level);

        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
        // Measured from the loudest loop: if that is at -22 dB, an effect must peak between -20
        // and -10.
        Assert.All(EFFECTS, effect => Assert.InRange(effect.LoudestMoment, levels.Max() + 2, levels.Max() + 12));
    }

    [Fact]
    public void EffectsAnswerAtOnceAndEndWithoutAClick() => Assert.All(EFFECTS, effect =>
    {
        Assert.InRange(effect.LevelBetween(0, 0.05f), -55, 0);
        // The last millisecond has no lower limit, so full silence passes.
        Assert.InRange(effect.LevelBetween(-0.001f, 0), double.MinValue, -55);
    });

    [Theory]
    [InlineData("puzzle_intro", 2.39f, 2.41f)]
    [InlineData("wax_drip", 0.9f, 1.4f)]
    [InlineData("voice_", 0.05f, 0.14f)]
    public void EffectsThatOthersWaitForKeepTheirLength(string argPrefix, float argLeast, float argMost)
    {
        var effects = Array.FindAll(EFFECTS, effect => effect.Name.StartsWith(argPrefix, StringComparison.Ordinal));

        // Assert.All passes on an empty array, so a renamed effect would otherwise go unnoticed.
        Assert.NotEmpty(effects);
        Assert.All(effects, effect => Assert.InRange(effect.Format.Seconds, argLeast, argMost));
    }

    [Theory]
    [InlineData("deliberation", 2.85f)]
    [InlineData("verdict_won", 0.8f)]
    [InlineData("wax_drip", 0.26f)]
    [InlineData("wax_drip", 0.52f)]
    [InlineData("wax_drip", 0.78f)]
    [InlineData("gate_close", 0.45f)]
    public void AccentsFallWhereTheAnimationsHaveThem(string argEffect, float argTime)
    {
        var effect = EFFECTS.Single(effect => effect.Name == argEffect);

        // The 60 ms from the accent on must be at least 4 dB louder than the 60 ms before it.
        Assert.InRange(effect.LevelBetween(argTime, argTime + 0.06f) - effect.LevelBetween(argTime - 0.06f, argTime), 4, 120);
    }
}
