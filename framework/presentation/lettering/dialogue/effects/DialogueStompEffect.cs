using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Lifts the glyphs and drops them, a high step and then a low one. Items: speed, height.</summary>
public sealed class DialogueStompEffect(int argStartIndex, string[] argParameters) : DialogueTextEffect(TextEffect.Stomp, argStartIndex)
{
    private readonly float _speed = FloatAt(argParameters, 1, DEFAULT_STOMP_SPEED);
    private readonly float _height = FloatAt(argParameters, 2, DEFAULT_STOMP_HEIGHT);

    public override void UpdateEffect(Vector3[] argVertices, int argEndIndex) =>
        new MovingGlyphs(argVertices, StartIndex, argEndIndex).Stomp(Clock.Time * _speed, _height);
}
