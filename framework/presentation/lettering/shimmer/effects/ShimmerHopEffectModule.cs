/*
 * Feeds MovingGlyphs.Hop with a phase, the elapsed time multiplied by the speed, and a height that
 * the link may set.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Bounces the glyphs together. Keys: Speed, Height.</summary>
public sealed class ShimmerHopEffectModule : ShimmerLabelEffectModule
{
    public const int EFFECT_HASH_CODE = 77431;

    private float _speed;
    private float _height;

    public override int EffectHashCode => EFFECT_HASH_CODE;

    /// <summary>
    /// Runs when the module goes back to the cache, so a link without a Height gets the default and
    /// not the height of an earlier link.
    /// </summary>
    public override void ResetModule()
    {
        base.ResetModule();
        _speed = DEFAULT_HOP_SPEED;
        _height = DEFAULT_HOP_HEIGHT;
    }

    protected override void UpdateEffect(Label argLabel, float argDeltaTime, int argStartIndex, int argEndIndex) =>
        new MovingGlyphs(argLabel.Quads, argStartIndex, argEndIndex).Hop(_elpasedTime * _speed, _height);

    protected override void ParseInitKVPair(string argKey, string? argValue)
    {
        _speed = IsKey(argKey, "Speed") ? ReadFloat(argValue) : _speed;
        _height = IsKey(argKey, "Height") ? ReadFloat(argValue) : _height;
    }
}
