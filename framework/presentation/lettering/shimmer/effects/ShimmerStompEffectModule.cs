/*
 * Feeds MovingGlyphs.Stomp with a phase that grows with the elapsed time and with the height to
 * lift to.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Lifts the glyphs and drops them, a high step and then a low one. Keys: Speed, Height.</summary>
public sealed class ShimmerStompEffectModule : ShimmerLabelEffectModule
{
    public const int EFFECT_HASH_CODE = 99184949;

    private float _speed;
    private float _height;

    public override int EffectHashCode => EFFECT_HASH_CODE;

    public override void ResetModule()
    {
        base.ResetModule();
        _speed = DEFAULT_STOMP_SPEED;
        _height = DEFAULT_STOMP_HEIGHT;
    }

    /// <summary>
    /// Speed scales the whole elapsed time: after 2 seconds, speed 1 gives phase 2 and speed 4
    /// gives phase 8.
    /// </summary>
    protected override void UpdateEffect(Label argLabel, float argDeltaTime, int argStartIndex, int argEndIndex) =>
        new MovingGlyphs(argLabel.Quads, argStartIndex, argEndIndex).Stomp(_elpasedTime * _speed, _height);

    /// <summary>
    /// Height and Speed may come in either order, as neither line reads the other's setting.
    /// </summary>
    protected override void ParseInitKVPair(string argKey, string? argValue)
    {
        _speed = IsKey(argKey, "Speed") ? ReadFloat(argValue) : _speed;
        _height = IsKey(argKey, "Height") ? ReadFloat(argValue) : _height;
    }
}
