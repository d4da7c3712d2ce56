/*
 * Counts its own updates and, when the drawn wait is over, picks a character, an offset and the
 * next wait together. The state belongs to one run of glyphs, so each run needs its own instance.
 */
namespace CinderCore;

/// <summary>Now and then picks one character of a run and holds it out of place for three updates.</summary>
internal sealed class Twitcher
{
    private const int NONE = -1;
    private const int LAST_HELD_FRAME = 2;

    private int _frameCount;
    private int _nextFrameCount;
    private int _twitchIndex = NONE;
    private Vector2 _twitchFactor;

    public void Update(MovingGlyphs argGlyphs, float argIntensity, int argMinFrames, int argFrameVariance)
    {
        // Both counts start at 0, so the first update already picks a character.
        if (++_frameCount >= _nextFrameCount)
        {
            _frameCount = 0;
            _twitchIndex = Chance.Range(argGlyphs.First, argGlyphs.Last + 1);
            _twitchFactor = Chance.InsideUnitCircle * argIntensity;
            _nextFrameCount = Chance.Range(argMinFrames, argMinFrames + argFrameVariance + 1);
        }

        ApplyTwitchToCharacter(argGlyphs, _twitchIndex);
        // The pick sets the count to 0, so the shift is applied at counts 0, 1 and 2 and then
        // released. With a wait of 2 or less, a new pick comes before the release.
        if (_frameCount == LAST_HELD_FRAME)
        {
            _twitchIndex = NONE;
        }
    }

    public void Reset() => (_frameCount, _nextFrameCount, _twitchIndex, _twitchFactor) = (0, 0, NONE, Vector2.Zero);

    private void ApplyTwitchToCharacter(MovingGlyphs argGlyphs, int argCharIndex) => argGlyphs.Shift(argCharIndex, _twitchFactor);
}
