/*
 * Moves the quads of a run of characters by writing straight into the caller's vertices. Most
 * effects work out an offset and go through ShiftEach; Beat and Rotate go through AboutCentres,
 * and Jelly moves only the top corners. All of them pass over characters outside the run or marked
 * invisible. Nothing here restores the vertices, so the caller must supply resting positions
 * before each new frame, or the movements pile up.
 */
using static Kiln.GlyphQuads;

namespace CinderCore;

/// <summary>
/// A run of characters, first to last inclusive, and the movements that both kinds of animated label give them.
/// Each movement adds to those before it. A phase is the effect's time multiplied by its speed.
/// </summary>
public readonly ref struct MovingGlyphs
{
    private const float THUMP_GAIN = 0.25f;

    private readonly Span<Vector3> _vertices;
    /// <summary>
    /// Null for a mesh, where every character of the run counts as visible.
    /// </summary>
    private readonly GlyphQuads? _visibility;
    /// <summary>
    /// The top corners are 1 and 2 in a quad that begins at the lower left, and 0 and 1, by
    /// default, in one that begins at the upper left.
    /// </summary>
    private readonly int _firstTopCorner;

    /// <summary>The visible characters of a label, whose quads begin at the lower left.</summary>
    public MovingGlyphs(GlyphQuads argQuads, int argFirst, int argLast)
        : this(argQuads.Vertices, argFirst, argLast) => (_visibility, _firstTopCorner) = (argQuads, 1);

    /// <summary>Every character of a mesh whose quads begin at the upper left.</summary>
    public MovingGlyphs(Span<Vector3> argVertices, int argFirst, int argLast)
    {
        _vertices = argVertices;
        (First, Last) = (argFirst, argLast);
    }

    public int First { get; }

    public int Last { get; }

    /// <summary>Every movement keeps a quad a parallelogram, so this is also the mean of its four corners.</summary>
    public static Vector3 GetCenterPoint(ReadOnlySpan<Vector3> argQuad) => (argQuad[0] + argQuad[2]) / 2;

    public static Vector3 ScalePointAroundPivot(Vector3 argPoint, Vector3 argPivot, float argScale) => argPivot + (argScale * (argPoint - argPivot));

    /// <summary>Turns by so many degrees about z, then x, then y.</summary>
    public static Vector3 RotatePointAroundPivot(Vector3 argPoint, Vector3 argPivot, Vector3 argAngles)
    {
        var radians = argAngles * Scalar.DEGREES_TO_RADIANS;
        // The parameters are yaw, pitch and roll, hence the order Y, X, Z.
        return argPivot + Vector3.Transform(argPoint - argPivot, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
    }

    /// <summary>
    /// A thump of 0 gives argFrom and 1 gives argTo: from 1 to 1.5, a thump of 0.5 scales by 1.25.
    /// </summary>
    public void Beat(float argPhase, float argFrom, float argTo) =>
        AboutCentres(argFrom + (Thump(argPhase) * (argTo - argFrom)), static (point, centre, scale) => ScalePointAroundPivot(point, centre, scale));

    /// <summary>
    /// The angles themselves are blended, so going from 0 to 360 degrees makes a full turn, with
    /// 180 halfway.
    /// </summary>
    public void Rotate(float argPhase, Vector3 argFrom, Vector3 argTo) =>
        AboutCentres(Vector3.Lerp(argFrom, argTo, CinderMath.PingPong(argPhase, 0, 1)), RotatePointAroundPivot);

    /// <summary>
    /// Abs folds the lower half of the sine upwards, so there is one hop for every pi of phase,
    /// highest at pi / 2.
    /// </summary>
    public void Hop(float argPhase, float argHeight) => ShiftAll(new Vector2(0, MathF.Abs(MathF.Sin(argPhase)) * argHeight));

    public void Stomp(float argPhase, float argHeight) => ShiftAll(new Vector2(0, MathF.Abs(Thump(argPhase)) * argHeight));

    public void Shiver(float argPhase, float argIntensity) => ShiftAll(new Vector2(CinderMath.PingPong(argPhase, argIntensity, 0), 0));

    public void Roll(float argPhase, float argRadius) =>
        ShiftEach((Phase: argPhase, Radius: argRadius), static (i, roll) => Vector2.Zero.Shift(i - roll.Phase, roll.Radius));

    /// <summary>
    /// The sine also goes negative, so argMin is the middle of the swing: 2 and 5 give offsets from
    /// -1 to 5. The character's index shifts the phase, which makes the wave travel along the text.
    /// </summary>
    public void Wave(float argPhase, float argMin, float argMax) =>
        ShiftEach((Phase: argPhase, Min: argMin, Swing: argMax - argMin), static (i, wave) => new(0, wave.Min + (MathF.Sin(i - wave.Phase) * wave.Swing)));

    public void Wobble(float argPhase, float argIntensity) => ShiftEach((Phase: argPhase, Intensity: argIntensity), static (i, wobble) =>
    {
        // Neighbours are a third of a radian apart on a circle of radius argIntensity. The
        // division must be in floats, or characters would move in groups of three.
        var (sin, cos) = MathF.SinCos((i / 3f) - wobble.Phase);
        return new Vector2(-sin, cos) * wobble.Intensity;
    });

    public void Shake(float argIntensity) => ShiftEach(argIntensity, static (_, intensity) => Chance.InsideUnitCircle * intensity);

    public void Jelly(float argPhase, Vector2 argIntensity)
    {
        var sway = new Vector2(MathF.Cos(argPhase), MathF.Sin(-argPhase)) * argIntensity;
        for (var i = First; i <= Last; i++)
        {
            if (ShouldApplyEffectToCharacter(i))
            {
                // Both top corners get the same offset while the bottom stays put, so the quad
                // leans but remains a parallelogram, as GetCenterPoint requires.
                Shift(QuadOf(i).Slice(_firstTopCorner, 2), sway);
            }
        }
    }

    /// <summary>Moves one character, if it is in the run.</summary>
    public void Shift(int argCharacter, Vector2 argOffset)
    {
        if (ShouldApplyEffectToCharacter(argCharacter))
        {
            Shift(QuadOf(argCharacter), argOffset);
        }
    }

    private static float Thump(float argPhase) => CinderMath.Gain(MathF.Sin(argPhase), THUMP_GAIN);

    private static void Shift(Span<Vector3> argCorners, Vector2 argOffset)
    {
        foreach (ref var corner in argCorners)
        {
            corner += new Vector3(argOffset, 0);
        }
    }

    private bool ShouldApplyEffectToCharacter(int argCharacter) =>
        argCharacter >= First && argCharacter <= Last && (_visibility?.IsVisible(argCharacter) ?? true);

    /// <summary>
    /// Invisible characters occupy vertices too, so the index counts them: with four to a quad,
    /// character 3 has vertices 12 to 15.
    /// </summary>
    private Span<Vector3> QuadOf(int argCharacter) => _vertices.Slice(argCharacter * VERTICES_PER_CHARACTER, VERTICES_PER_CHARACTER);

    private void ShiftAll(Vector2 argOffset) => ShiftEach(argOffset, static (_, offset) => offset);

    /// <summary>
    /// The settings are passed as an argument so that the lambdas can be static and need no
    /// closure.
    /// </summary>
    private void ShiftEach<T>(T argSettings, Func<int, T, Vector2> argOffsetOf)
    {
        for (var i = First; i <= Last; i++)
        {
            if (ShouldApplyEffectToCharacter(i))
            {
                Shift(QuadOf(i), argOffsetOf(i, argSettings));
            }
        }
    }

    private void AboutCentres<T>(T argAmount, Func<Vector3, Vector3, T, Vector3> argMove)
    {
        for (var i = First; i <= Last; i++)
        {
            if (ShouldApplyEffectToCharacter(i))
            {
                // Taken once, before any corner moves; worked out inside the loop, it would drift
                // as the corners change.
                var centre = GetCenterPoint(QuadOf(i));
                foreach (ref var corner in QuadOf(i))
                {
                    corner = argMove(corner, centre, argAmount);
                }
            }
        }
    }
}
