/*
 * Moves the glyphs between two vertical offsets, with a phase taken from the clock's time and the
 * speed.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Sends a wave along the glyphs. Items: speed, minimum, maximum.</summary>
public sealed class DialogueWaveEffect(int argStartIndex, string[] argParameters) : DialogueTextEffect(TextEffect.Wave, argStartIndex)
{
    private readonly float _speed = FloatAt(argParameters, 1, WAVE_DEFAULT_SPEED);
    /// <summary>
    /// Filled strictly by position, so a maximum can't be given without a minimum. "Wave,10,-3"
    /// runs from -3 to the default 2.
    /// </summary>
    private readonly float _waveMin = FloatAt(argParameters, 2, WAVE_DEFAULT_MIN_Y_OFFSET);
    private readonly float _waveMax = FloatAt(argParameters, 3, WAVE_DEFAULT_MAX_Y_OFFSET);

    public override void UpdateEffect(Vector3[] argVertices, int argEndIndex) =>
        new MovingGlyphs(argVertices, StartIndex, argEndIndex).Wave(Clock.Time * _speed, _waveMin, _waveMax);
}
