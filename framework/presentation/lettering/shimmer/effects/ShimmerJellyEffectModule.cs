/*
 * Feeds MovingGlyphs.Jelly with a phase and a strength for each axis, the latter read from a
 * single value of one or two numbers.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Sways the top of each glyph while its foot stays put. Keys: Speed, Intensity (x,y).</summary>
public sealed class ShimmerJellyEffectModule : ShimmerLabelEffectModule
{
    public const int EFFECT_HASH_CODE = 91343414;

    private float _speed;
    private Vector2 _intensity;

    public override int EffectHashCode => EFFECT_HASH_CODE;

    public override void ResetModule()
    {
        base.ResetModule();
        _speed = JELLY_DEFAULT_SPEED;
        _intensity = new(JELLY_DEFAULT_X_INTENSITY, JELLY_DEFAULT_Y_INTENSITY);
    }

    protected override void UpdateEffect(Label argLabel, float argDeltaTime, int argStartIndex, int argEndIndex) =>
        new MovingGlyphs(argLabel.Quads, argStartIndex, argEndIndex).Jelly(_elpasedTime * _speed, _intensity);

    protected override void ParseInitKVPair(string argKey, string? argValue)
    {
        _speed = IsKey(argKey, "Speed") ? ReadFloat(argValue) : _speed;
        _intensity = IsKey(argKey, "Intensity") ? ReadIntensity(argValue ?? "") : _intensity;
    }

    /// <summary>
    /// The text "2,5" gives x 2 and y 5. For "2" there is no second piece, and FloatAt gets the
    /// default y to fall back on; x has no such default. Split returns at least one piece even for
    /// an empty text, so axes[0] exists.
    /// </summary>
    private static Vector2 ReadIntensity(string argValue)
    {
        var axes = argValue.Split(',', 2);
        return new Vector2(ReadFloat(axes[0]), FloatAt(axes, 1, JELLY_DEFAULT_Y_INTENSITY));
    }
}
