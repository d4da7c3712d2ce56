/*
 * Feeds MovingGlyphs.Wave with a phase and the two limits of the vertical offset between which the
 * wave runs.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Sends a wave along the glyphs. Keys: Speed, WaveMin, WaveMax.</summary>
public sealed class ShimmerWaveEffectModule : ShimmerLabelEffectModule
{
    public const int EFFECT_HASH_CODE = 3162629;

    private float _speed;
    private float _waveMin;
    private float _waveMax;

    public override int EffectHashCode => EFFECT_HASH_CODE;

    /// <summary>
    /// Puts back both limits as well as the speed, so a link that names only WaveMax is paired with
    /// the default minimum and not one left by an earlier link.
    /// </summary>
    public override void ResetModule()
    {
        base.ResetModule();
        _speed = WAVE_DEFAULT_SPEED;
        _waveMin = WAVE_DEFAULT_MIN_Y_OFFSET;
        _waveMax = WAVE_DEFAULT_MAX_Y_OFFSET;
    }

    protected override void UpdateEffect(Label argLabel, float argDeltaTime, int argStartIndex, int argEndIndex) =>
        new MovingGlyphs(argLabel.Quads, argStartIndex, argEndIndex).Wave(_elpasedTime * _speed, _waveMin, _waveMax);

    protected override void ParseInitKVPair(string argKey, string? argValue)
    {
        _speed = IsKey(argKey, "Speed") ? ReadFloat(argValue) : _speed;
        _waveMin = IsKey(argKey, "WaveMin") ? ReadFloat(argValue) : _waveMin;
        _waveMax = IsKey(argKey, "WaveMax") ? ReadFloat(argValue) : _waveMax;
    }
}
