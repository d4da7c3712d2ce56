/*
 * Scatters the glyphs by the intensity alone; no time enters, so the pace follows the rate of
 * updates.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Scatters the glyphs at random on every second update. Keys: Intensity.</summary>
public sealed class ShimmerShakeEffectModule : ShimmerLabelEffectModule
{
    public const int EFFECT_HASH_CODE = 99905652;

    private float _intensity;
    /// <summary>
    /// False after a reset, so the first update scatters, the second doesn't, the third does again.
    /// </summary>
    private bool _skipNextUpdate;

    public override int EffectHashCode => EFFECT_HASH_CODE;

    public override void ResetModule()
    {
        base.ResetModule();
        _intensity = DEFAULT_SHAKE_INTENSITY;
        _skipNextUpdate = false;
    }

    protected override void UpdateEffect(Label argLabel, float argDeltaTime, int argStartIndex, int argEndIndex)
    {
        // On a skipped update this module leaves the glyphs where the label logic put them, at
        // rest unless another effect has moved them.
        if (!_skipNextUpdate)
        {
            new MovingGlyphs(argLabel.Quads, argStartIndex, argEndIndex).Shake(_intensity);
        }

        _skipNextUpdate = !_skipNextUpdate;
    }

    protected override void ParseInitKVPair(string argKey, string? argValue) =>
        _intensity = IsKey(argKey, "Intensity") ? ReadFloat(argValue) : _intensity;
}
