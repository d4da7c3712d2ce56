/*
 * Hands the timing and the choice of glyph to a Twitcher, which it owns because the count and the
 * held glyph must last from one update to the next.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Makes one glyph jump now and then. Items: intensity, least frames between jumps, their variance.</summary>
public sealed class DialogueTwitchEffect(int argStartIndex, string[] argParameters) : DialogueTextEffect(TextEffect.Twitch, argStartIndex)
{
    private readonly Twitcher _twitcher = new();
    private readonly float _intensity = FloatAt(argParameters, 1, DEFAULT_TWITCH_INTENSITY);
    /// <summary>
    /// Whole numbers only: "10.5" doesn't parse as an integer and gives 0, not the default.
    /// </summary>
    private readonly int _minFrames = IntAt(argParameters, 2, DEFAULT_MIN_FRAMES);
    private readonly int _frameVariance = IntAt(argParameters, 3, DEFAULT_FRAME_VARIANCE);

    public override void UpdateEffect(Vector3[] argVertices, int argEndIndex) =>
        _twitcher.Update(new MovingGlyphs(argVertices, StartIndex, argEndIndex), _intensity, _minFrames, _frameVariance);
}
