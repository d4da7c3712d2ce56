namespace Kiln;

/// <summary>
/// A number that changes over time, written as the keys it passes through:
/// <c>new Curve().Key(0, 0).Key(0.7f, 1.1f, Ease.Out).Key(1, 1, Ease.InOut)</c>.
/// </summary>
public sealed class Curve
{
    private readonly Keyframes<float> _keys = new(float.Lerp);

    /// <summary>Adds a key after those already there.</summary>
    public Curve Key(float argTime, float argValue, Ease argEase = Ease.Linear)
    {
        _keys.Add(new Keyframe<float>(argTime, argValue, argEase));
        return this;
    }

    /// <summary>The value at a time. A curve without keys returns the time itself, so it eases nothing.</summary>
    public float Evaluate(float argTime) => _keys.Count == 0 ? argTime : _keys.Evaluate(argTime);
}
