/*
 * Shakes on one update and leaves the vertices alone on the next, starting with a shake.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Scatters the glyphs at random on every second update. Items: intensity.</summary>
public sealed class DialogueShakeEffect(int argStartIndex, string[] argParameters) : DialogueTextEffect(TextEffect.Shake, argStartIndex)
{
    private readonly float _intensity = FloatAt(argParameters, 1, DEFAULT_SHAKE_INTENSITY);
    private bool _skipNextUpdate;

    public override void UpdateEffect(Vector3[] argVertices, int argEndIndex)
    {
        // CinderDialogueLabel copies the resting vertices back before its effects run, so a
        // skipped update adds no offset rather than holding the last one.
        if (!_skipNextUpdate)
        {
            new MovingGlyphs(argVertices, StartIndex, argEndIndex).Shake(_intensity);
        }

        _skipNextUpdate = !_skipNextUpdate;
    }
}
