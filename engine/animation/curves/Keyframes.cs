namespace Kiln;

/// <summary>Keys in order of time, blended in between and held level before the first and after the last.</summary>
internal sealed class Keyframes<T>(Func<T, T, float, T> argBlend)
{
    private readonly List<Keyframe<T>> _keys = [];

    public int Count => _keys.Count;

    public Keyframe<T> Last => _keys[^1];

    public void Add(Keyframe<T> argKey)
    {
        if (Count > 0)
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(argKey.Time, Last.Time);
        }

        _keys.Add(argKey);
    }

    public T Evaluate(float argTime)
    {
        var from = _keys[0];
        if (argTime < from.Time)
        {
            return from.Value;
        }

        foreach (var to in _keys)
        {
            if (argTime < to.Time)
            {
                return argBlend(from.Value, to.Value, to.Ease.Apply((argTime - from.Time) / (to.Time - from.Time)));
            }

            from = to;
        }

        return from.Value;
    }
}
