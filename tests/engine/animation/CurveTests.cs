/*
 * Samples the eases as plain functions and evaluates keyed curves at chosen times; it needs no
 * host.
 */
namespace Kiln.Tests;

/// <summary>The eases, and the curves that are keyed with them.</summary>
public sealed class CurveTests
{
    public static TheoryData<Ease> Eases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Eases))]
    public void EveryEaseRunsFromZeroToOneAndOnlyTheStepJumps(Ease argEase)
    {
        float[] values = [.. Enumerable.Range(0, 501).Select(i => argEase.Apply(i / 500f))];

        Assert.Equal(0, values[0], 0.0001f);
        Assert.Equal(1, values[^1], 0.0001f);
        // Neighbouring samples are 0.002 apart in time, so a linear ease moves 0.002 between them.
        // A change above 0.02 is ten times that and counts as a jump.
        Assert.Equal(argEase == Ease.Step, values.Zip(values[1..], (a, b) => MathF.Abs(b - a)).Max() > 0.02f);
    }

    /// <summary>
    /// The ease belongs to the key being approached: time 3 is halfway from 20 to 0 under Ease.In,
    /// which has by then covered an eighth of the way, giving 17.5. Times 0 and 9 take the first
    /// and last keys' values.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1.5f, 15)]
    [InlineData(2, 20)]
    [InlineData(3, 17.5f)]
    [InlineData(9, 0)]
    public void ACurveEasesBetweenItsKeysAndIsLevelBeyondThem(float argTime, float argValue) =>
        Assert.Equal(argValue, new Curve().Key(1, 10).Key(2, 20).Key(4, 0, Ease.In).Evaluate(argTime), 0.001f);

    [Fact]
    public void KeysOutOfOrderAreRefused() => Assert.Throws<ArgumentOutOfRangeException>(() => new Curve().Key(1, 0).Key(0, 1));
}
