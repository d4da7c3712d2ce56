/*
 * Keeps a timer of its own instead of reading the clock's time, so each new instance begins its
 * ripple at phase 0.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Sends a long, circling ripple along the glyphs. Items: speed, intensity.</summary>
public sealed class DialogueTextWobbleEffect(int argStartIndex, string[] argParameters) : DialogueTextEffect(TextEffect.Wobble, argStartIndex)
{
    private readonly float _speed = FloatAt(argParameters, 1, DEFAULT_WOBBLE_SPEED);
    private readonly float _intensity = FloatAt(argParameters, 2, DEFAULT_WOBBLE_INTENSITY);
    private float _sinTimer;

    public override void UpdateEffect(Vector3[] argVertices, int argEndIndex)
    {
        new MovingGlyphs(argVertices, StartIndex, argEndIndex).Wobble(_sinTimer * _speed, _intensity);
        // Added after the pose is made, so the first one uses time 0. It grows with each call, so
        // two calls in one frame advance it twice.
        _sinTimer += Clock.DeltaTime;
    }
}
