/*
 * Feeds MovingGlyphs.Wobble from a timer of its own, which it moves on by each update's delta.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Sends a long, circling ripple along the glyphs. Keys: Speed, Intensity.</summary>
public sealed class ShimmerWobbleEffectModule : ShimmerLabelEffectModule
{
    public const int EFFECT_HASH_CODE = -852234607;

    private float _speed;
    private float _intensity;
    /// <summary>
    /// Seconds summed up since the last reset, before the speed is applied.
    /// </summary>
    private float _sinTimer;

    public override int EffectHashCode => EFFECT_HASH_CODE;

    public override void ResetModule()
    {
        base.ResetModule();
        _speed = DEFAULT_WOBBLE_SPEED;
        _intensity = DEFAULT_WOBBLE_INTENSITY;
        _sinTimer = 0;
    }

    protected override void UpdateEffect(Label argLabel, float argDeltaTime, int argStartIndex, int argEndIndex)
    {
        new MovingGlyphs(argLabel.Quads, argStartIndex, argEndIndex).Wobble(_sinTimer * _speed, _intensity);
        // Added after the glyphs are moved, so the first update shows phase 0; with steps of 0.1
        // the next ones use 0.1 and 0.2.
        _sinTimer += argDeltaTime;
    }

    protected override void ParseInitKVPair(string argKey, string? argValue)
    {
        _speed = IsKey(argKey, "Speed") ? ReadFloat(argValue) : _speed;
        _intensity = IsKey(argKey, "Intensity") ? ReadFloat(argValue) : _intensity;
    }
}
