using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Carries each glyph round a circle, a radian apart from the next. Items: speed, radius.</summary>
public sealed class DialogueRollEffect(int argStartIndex, string[] argParameters) : DialogueTextEffect(TextEffect.Roll, argStartIndex)
{
    private readonly float _speed = FloatAt(argParameters, 1, DEFAULT_ROLL_SPEED);
    private readonly float _radius = FloatAt(argParameters, 2, DEFAULT_ROLL_RADIUS);

    public override void UpdateEffect(Vector3[] argVertices, int argEndIndex) =>
        new MovingGlyphs(argVertices, StartIndex, argEndIndex).Roll(Clock.Time * _speed, _radius);
}
