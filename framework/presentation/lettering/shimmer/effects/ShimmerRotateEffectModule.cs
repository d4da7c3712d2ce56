/*
 * Feeds MovingGlyphs.Rotate with a phase and the two sets of angles between which the glyphs rock.
 */
using static CinderCore.TagNumbers;
using static CinderCore.TextEffectDefaults;

namespace CinderCore;

/// <summary>Rocks each glyph about its centre between two sets of angles. Keys: Speed, From (x,y,z), To (x,y,z).</summary>
public sealed class ShimmerRotateEffectModule : ShimmerLabelEffectModule
{
    public const int EFFECT_HASH_CODE = -956139271;

    private float _speed;
    private Vector3 _from;
    private Vector3 _to;

    public override int EffectHashCode => EFFECT_HASH_CODE;

    public override void ResetModule()
    {
        base.ResetModule();
        _speed = DEFAULT_ROTATE_SPEED;
        _from = DEFAULT_ROTATE_FROM;
        _to = DEFAULT_ROTATE_TO;
    }

    protected override void UpdateEffect(Label argLabel, float argDeltaTime, int argStartIndex, int argEndIndex) =>
        new MovingGlyphs(argLabel.Quads, argStartIndex, argEndIndex).Rotate(_elpasedTime * _speed, _from, _to);

    /// <summary>
    /// From and To each fall back on their own defaults, so a link may give one and leave out the
    /// other.
    /// </summary>
    protected override void ParseInitKVPair(string argKey, string? argValue)
    {
        _speed = IsKey(argKey, "Speed") ? ReadFloat(argValue) : _speed;
        _from = IsKey(argKey, "From") ? ReadAngles(argValue, DEFAULT_ROTATE_FROM) : _from;
        _to = IsKey(argKey, "To") ? ReadAngles(argValue, DEFAULT_ROTATE_TO) : _to;
    }

    /// <summary>
    /// A key without a value throws, and the label logic then logs the error and leaves the link
    /// still. Empty pieces are dropped before the angles are counted: "10,,30" yields two pieces,
    /// so 30 stands second and not third.
    /// </summary>
    private static Vector3 ReadAngles(string? argValue, Vector3 argDefaults) => argValue is null
        ? throw new FormatException("A Rotate link's From and To need angles.")
        : VectorAt(argValue.Split(',', StringSplitOptions.RemoveEmptyEntries), 0, argDefaults);
}
