/*
 * Compares the easing curves, the helpers of CinderMath, Range and the HSV conversion with values
 * worked out independently of them. Easing curves are looked up by family name in CURVES and
 * sampled at fixed points, the other functions are listed as pairs of expected and actual numbers,
 * and colours are converted to HSV and back.
 */
using static CinderCore.CinderMath;
using Range = CinderCore.DataStructures.Range;

namespace CinderCore.Tests;

/// <summary>The mathematical helpers against known values.</summary>
public sealed class MathTests
{
    /// <summary>
    /// Each row must keep the order in, out, in-out, because the test pairs it by position with its
    /// expected values and takes index 2 as the in-out curve.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float>[]> CURVES = new()
    {
        ["Back"] = [BackIn, BackOut, BackInOut],
        ["Sine"] = [SineIn, SineOut, SineInOut],
        ["Quad"] = [QuadIn, QuadOut, QuadInOut],
        ["Cube"] = [CubeIn, CubeOut, CubeInOut],
        ["Expo"] = [ExpoIn, ExpoOut, ExpoInOut],
        ["Elastic"] = [t => ElasticIn(t, 1f), t => ElasticOut(t, 1f), t => ElasticInOut(t, 1f)],
    };

    /// <summary>
    /// The values are those at a quarter of the way. For Quad they are 0.25² = 0.0625, 1 - 0.75² =
    /// 0.4375 and 2 · 0.25² = 0.125.
    /// </summary>
    [Theory]
    [InlineData("Back", -0.0641, 0.8174, -0.0438)]
    [InlineData("Sine", 0.0761, 0.3827, 0.1464)]
    [InlineData("Quad", 0.0625, 0.4375, 0.125)]
    [InlineData("Cube", 0.0156, 0.5781, 0.0625)]
    [InlineData("Expo", 0.0055, 0.8232, 0.0156)]
    [InlineData("Elastic", -0.0055, 0.9116, 0.012)]
    public void EasingCurvesRunFromZeroToOneThroughTheirKnownPoints(string argFamily, double argIn, double argOut, double argInOut)
    {
        foreach (var (curve, atQuarter) in CURVES[argFamily].Zip([argIn, argOut, argInOut]))
        {
            Assert.Equal(0, curve(0f), 0.001);
            Assert.Equal(atQuarter, curve(0.25f), 0.0001);
            Assert.Equal(1, curve(1f), 0.001);
        }

        // In-out curves are point-symmetric about the middle, so Quad gives 1 - 0.125 = 0.875 at
        // 0.75.
        Assert.Equal(1 - argInOut, CURVES[argFamily][2](0.75f), 0.0001);
    }

    /// <summary>
    /// Several rows pin down edge cases. SequenceModulus counts both ends, so 7 in 2 to 5 wraps by
    /// 4 to 3. PingPong starts at its upper value, reaches the lower at 1 and is a quarter of the
    /// way back at 1.25. A leg longer than its hypotenuse gives 0, and unsigned sums and
    /// differences stop at the limits of uint. Texture coordinates are measured from the other
    /// vertical edge: 1 - (10 + 40) / 100 = 0.5.
    /// </summary>
    [Fact]
    public void FunctionsGiveTheirTextbookValues()
    {
        (double Expected, double Actual)[] cases =
        [
            (4, AbsoluteModulus(-1, 4)),
            (3, SequenceModulus(7, 2, 5)),
            (20, PingPong(0f, 10f, 20f)),
            (12.5, PingPong(1.25f, 10f, 20f)),
            (0.125, Gain(0.25f, 0.25f)),
            (0.875, Gain(0.75f, 0.25f)),
            (0.2, ArcLength(0.1f, -0.1f)),
            (0, InverseLerp(2f, 2f, 5f)),
            (-16, ElasticIn(0.75f, 0.5f)),
            (3, LargestRootOfQuadraticEquation(1, -4, 3)),
            (3, LargestRootOfQuadraticEquation(-1, 4, -3)),
            (5, GetHypotenuse(3f, 4f)),
            (4, GetMissingLeg(5f, 3f)),
            (0, GetMissingLeg(3f, 5f)),
            (Math.PI / 3, GetMissingAngleInRadians(30f)),
            (GetCircleArea(2f), GetCircleSector(GetCircumference(2f), 2f)),
            (1, Combinations(5, 5)),
            (2_598_960, Combinations(52, 5)),
            (2_333_606_220, Combinations(34, 17)),
            (uint.MaxValue, OverflowSafeAddition(4294967290u, 10u, 1u)),
            (0, OverflowSafeSubtraction(5u, 10u, 1u)),
            (0.5, ConvertToTexCoords(new Rect(0f, 10f, 20f, 40f), 100, 100).YMin),
            (1, Range.Negative.GetPercentage(-1f)),
            (-0.75, Range.Complete.MapToRange(0.5f, Range.Negative)),
            (2, new byte[2048].GetDataStorageSize(CinderMathConversions.DiskSizeUnit.Kilobyte)),
        ];

        Assert.All(cases, row => Assert.Equal(row.Expected, row.Actual, 0.0001));
        // The result, 137846528820, doesn't fit in a uint, whereas the 2333606220 above does.
        Assert.Throws<OverflowException>(() => Combinations(40, 20));
    }

    /// <summary>
    /// For #003366 blue is largest, so the hue is (4 + (0 - 0.2) / 0.4) / 6 = 7/12. Grey has hue 0,
    /// but black is marked by hue -1 and must still convert back to black.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", 0f, 1f, 1f)]
    [InlineData("#00FF00", 1 / 3f, 1f, 1f)]
    [InlineData("#003366", 7 / 12f, 1f, 0.4f)]
    [InlineData("#CC6699", 11 / 12f, 0.5f, 0.8f)]
    [InlineData("#666666", 0f, 0f, 0.4f)]
    [InlineData("#000000", -1f, 0f, 0f)]
    public void ColoursSurviveTheTripThroughHueSaturationAndValue(string argHex, float argHue, float argSaturation, float argValue)
    {
        var color = Color.FromHex(argHex);
        var hsv = new HSV(color);
        var back = hsv.ToColor();

        Assert.Equal(0, Vector3.Distance(new(argHue, argSaturation, argValue), new(hsv.H, hsv.S, hsv.V)), 0.0001);
        Assert.Equal(0, Vector3.Distance(new(color.R, color.G, color.B), new(back.R, back.G, back.B)), 0.0001);
    }
}
