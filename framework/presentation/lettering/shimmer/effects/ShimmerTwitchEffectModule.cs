/*
 * Leaves the choice and the timing of the jumps to a Twitcher, which this module owns and calls
 * once per update with the link's settings.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Makes one glyph jump now and then. Keys: Intensity, MinFrames, FrameVariance.</summary>
public sealed class ShimmerTwitchEffectModule : ShimmerLabelEffectModule
{
    public const int EFFECT_HASH_CODE = -1061943051;

    /// <summary>
    /// It lives as long as the module and carries its state from one update to the next, so it must
    /// be reset along with the settings before another link uses it.
    /// </summary>
    private readonly Twitcher _twitcher = new();
    private float _intensity;
    private int _minFrames;
    private int _frameVariance;

    public override int EffectHashCode => EFFECT_HASH_CODE;

    public override void ResetModule()
    {
        base.ResetModule();
        _intensity = DEFAULT_TWITCH_INTENSITY;
        _minFrames = DEFAULT_MIN_FRAMES;
        _frameVariance = DEFAULT_FRAME_VARIANCE;
        _twitcher.Reset();
    }

    /// <summary>
    /// No time is passed on: the waits are given in frames, as whole numbers.
    /// </summary>
    protected override void UpdateEffect(Label argLabel, float argDeltaTime, int argStartIndex, int argEndIndex) =>
        _twitcher.Update(new MovingGlyphs(argLabel.Quads, argStartIndex, argEndIndex), _intensity, _minFrames, _frameVariance);

    protected override void ParseInitKVPair(string argKey, string? argValue)
    {
        _intensity = IsKey(argKey, "Intensity") ? ReadFloat(argValue) : _intensity;
        _minFrames = IsKey(argKey, "MinFrames") ? ReadInt(argValue) : _minFrames;
        _frameVariance = IsKey(argKey, "FrameVariance") ? ReadInt(argValue) : _frameVariance;
    }
}
