using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Rocks each glyph about its centre between two sets of angles. Items: speed, then all six angles or none.</summary>
public sealed class DialogueRotateEffect(int argStartIndex, string[] argParameters) : DialogueTextEffect(TextEffect.Rotate, argStartIndex)
{
    private const int ITEMS_WITH_ANGLES = 8;

    private readonly float _speed = FloatAt(argParameters, 1, DEFAULT_ROTATE_SPEED);
    private readonly Vector3 _from = argParameters.Length < ITEMS_WITH_ANGLES ? DEFAULT_ROTATE_FROM : VectorAt(argParameters, 2, default);
    private readonly Vector3 _to = argParameters.Length < ITEMS_WITH_ANGLES ? DEFAULT_ROTATE_TO : VectorAt(argParameters, 5, default);

    public override void UpdateEffect(Vector3[] argVertices, int argEndIndex) =>
        new MovingGlyphs(argVertices, StartIndex, argEndIndex).Rotate(Clock.Time * _speed, _from, _to);
}
