/*
 * Reads the tag's items once, at construction, then on each update passes the clock's time
 * multiplied by the speed to MovingGlyphs as the phase.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Swells and shrinks each glyph about its centre. Items: speed, from, to.</summary>
public sealed class DialogueBeatEffect(int argStartIndex, string[] argParameters) : DialogueTextEffect(TextEffect.Beat, argStartIndex)
{
    /// <summary>
    /// Item 0 is the tag's name. "Beat,5" gives speed 5 and leaves the scales at 0.8 and 1.
    /// </summary>
    private readonly float _speed = FloatAt(argParameters, 1, DEFAULT_BEAT_SPEED);
    private readonly float _from = FloatAt(argParameters, 2, DEFAULT_BEAT_FROM_SCALE);
    private readonly float _to = FloatAt(argParameters, 3, DEFAULT_BEAT_TO_SCALE);

    public override void UpdateEffect(Vector3[] argVertices, int argEndIndex) =>
        new MovingGlyphs(argVertices, StartIndex, argEndIndex).Beat(Clock.Time * _speed, _from, _to);
}
