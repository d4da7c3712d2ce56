/*
 * Turns a link's settings and the elapsed time into the arguments of MovingGlyphs.Beat, which does
 * the moving.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Swells and shrinks each glyph about its centre. Keys: Speed, From, To.</summary>
public sealed class ShimmerBeatEffectModule : ShimmerLabelEffectModule
{
    public const int EFFECT_HASH_CODE = 2480658;

    private float _speed;
    private float _from;
    private float _to;

    public override int EffectHashCode => EFFECT_HASH_CODE;

    /// <summary>
    /// A module is reused for other links, and a link may name only some of the keys, so every
    /// setting goes back to its default here.
    /// </summary>
    public override void ResetModule()
    {
        base.ResetModule();
        _speed = DEFAULT_BEAT_SPEED;
        _from = DEFAULT_BEAT_FROM_SCALE;
        _to = DEFAULT_BEAT_TO_SCALE;
    }

    protected override void UpdateEffect(Label argLabel, float argDeltaTime, int argStartIndex, int argEndIndex) =>
        new MovingGlyphs(argLabel.Quads, argStartIndex, argEndIndex).Beat(_elpasedTime * _speed, _from, _to);

    protected override void ParseInitKVPair(string argKey, string? argValue)
    {
        // Each line keeps the old value unless its key matches, so an unknown key changes nothing.
        _speed = IsKey(argKey, "Speed") ? ReadFloat(argValue) : _speed;
        _from = IsKey(argKey, "From") ? ReadFloat(argValue) : _from;
        _to = IsKey(argKey, "To") ? ReadFloat(argValue) : _to;
    }
}
