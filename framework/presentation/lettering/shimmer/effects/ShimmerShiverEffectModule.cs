/*
 * Feeds MovingGlyphs.Shiver with a phase, the elapsed time multiplied by the speed, and the
 * intensity that sets the strength.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Slides the glyphs quickly right and back. Keys: Speed, Intensity.</summary>
public sealed class ShimmerShiverEffectModule : ShimmerLabelEffectModule
{
    public const int EFFECT_HASH_CODE = -998380205;

    private float _speed;
    private float _intensity;

    public override int EffectHashCode => EFFECT_HASH_CODE;

    /// <summary>
    /// Both settings return to their defaults before the module is queued for another link, since
    /// that link may name just one of them or neither.
    /// </summary>
    public override void ResetModule()
    {
        base.ResetModule();
        _speed = DEFAULT_SHIVER_SPEED;
        _intensity = DEFAULT_SHIVER_INTENSITY;
    }

    protected override void UpdateEffect(Label argLabel, float argDeltaTime, int argStartIndex, int argEndIndex) =>
        new MovingGlyphs(argLabel.Quads, argStartIndex, argEndIndex).Shiver(_elpasedTime * _speed, _intensity);

    protected override void ParseInitKVPair(string argKey, string? argValue)
    {
        _speed = IsKey(argKey, "Speed") ? ReadFloat(argValue) : _speed;
        _intensity = IsKey(argKey, "Intensity") ? ReadFloat(argValue) : _intensity;
    }
}
