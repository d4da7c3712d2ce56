/*
 * Fixes speed and height at construction and works out the pose afresh from the clock on each
 * update, so it keeps no state between updates.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Bounces the glyphs together. Items: speed, height.</summary>
public sealed class DialogueHopEffect(int argStartIndex, string[] argParameters) : DialogueTextEffect(TextEffect.Hop, argStartIndex)
{
    /// <summary>
    /// "Hop,,8" gives speed 0, which holds the phase at 0.
    /// </summary>
    private readonly float _speed = FloatAt(argParameters, 1, DEFAULT_HOP_SPEED);
    private readonly float _height = FloatAt(argParameters, 2, DEFAULT_HOP_HEIGHT);

    public override void UpdateEffect(Vector3[] argVertices, int argEndIndex) =>
        new MovingGlyphs(argVertices, StartIndex, argEndIndex).Hop(Clock.Time * _speed, _height);
}
