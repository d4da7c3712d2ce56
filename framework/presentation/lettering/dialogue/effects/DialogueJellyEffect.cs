using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Sways the top of each glyph while its foot stays put. Items: speed, x intensity, y intensity.</summary>
public sealed class DialogueJellyEffect(int argStartIndex, string[] argParameters) : DialogueTextEffect(TextEffect.Jelly, argStartIndex)
{
    private readonly float _speed = FloatAt(argParameters, 1, JELLY_DEFAULT_SPEED);
    private readonly Vector2 _intensity = new(FloatAt(argParameters, 2, JELLY_DEFAULT_X_INTENSITY), FloatAt(argParameters, 3, JELLY_DEFAULT_Y_INTENSITY));

    public override void UpdateEffect(Vector3[] argVertices, int argEndIndex) =>
        new MovingGlyphs(argVertices, StartIndex, argEndIndex).Jelly(Clock.Time * _speed, _intensity);
}
