/*
 * Feeds MovingGlyphs.Roll with the angle travelled so far and the radius of the circle.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Carries each glyph round a circle, a radian apart from the next. Keys: Speed, Radius.</summary>
public sealed class ShimmerRollEffectModule : ShimmerLabelEffectModule
{
    public const int EFFECT_HASH_CODE = 3066237;

    private float _speed;
    private float _radius;

    public override int EffectHashCode => EFFECT_HASH_CODE;

    public override void ResetModule()
    {
        base.ResetModule();
        _speed = DEFAULT_ROLL_SPEED;
        _radius = DEFAULT_ROLL_RADIUS;
    }

    /// <summary>
    /// The phase is the product of time and speed: at speed 3, half a second gives 1.5. It depends
    /// on the elapsed time and not on the number of updates.
    /// </summary>
    protected override void UpdateEffect(Label argLabel, float argDeltaTime, int argStartIndex, int argEndIndex) =>
        new MovingGlyphs(argLabel.Quads, argStartIndex, argEndIndex).Roll(_elpasedTime * _speed, _radius);

    /// <summary>
    /// Called with one key at a time; the setting that isn't named keeps its value.
    /// </summary>
    protected override void ParseInitKVPair(string argKey, string? argValue)
    {
        _speed = IsKey(argKey, "Speed") ? ReadFloat(argValue) : _speed;
        _radius = IsKey(argKey, "Radius") ? ReadFloat(argValue) : _radius;
    }
}
