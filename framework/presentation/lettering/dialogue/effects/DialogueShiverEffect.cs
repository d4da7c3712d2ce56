/*
 * Derives its phase from the engine's clock, not from when the effect began, so shivers of equal
 * speed stay in step wherever their tags stand.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Slides the glyphs quickly right and back. Items: speed, intensity.</summary>
public sealed class DialogueShiverEffect(int argStartIndex, string[] argParameters) : DialogueTextEffect(TextEffect.Shiver, argStartIndex)
{
    /// <summary>
    /// A negative speed is accepted and runs the phase backwards.
    /// </summary>
    private readonly float _speed = FloatAt(argParameters, 1, DEFAULT_SHIVER_SPEED);
    private readonly float _intensity = FloatAt(argParameters, 2, DEFAULT_SHIVER_INTENSITY);

    public override void UpdateEffect(Vector3[] argVertices, int argEndIndex) =>
        new MovingGlyphs(argVertices, StartIndex, argEndIndex).Shiver(Clock.Time * _speed, _intensity);
}
