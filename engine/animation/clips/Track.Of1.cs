namespace Kiln;

/// <summary>A track being written: each step follows the one before and says how long it takes.</summary>
public sealed class Track<T> : Track
{
    private readonly TrackTarget _target;
    private readonly Keyframes<T> _keys;
    private readonly Action<SceneObject, T> _write;

    internal Track(TrackTarget argTarget, T argFrom, Func<T, T, float, T> argBlend, Action<SceneObject, T> argWrite)
    {
        _target = argTarget;
        _write = argWrite;
        _keys = new Keyframes<T>(argBlend);
        _keys.Add(new Keyframe<T>(0, argFrom));
    }

    public override float Length => _keys.Last.Time;

    public Track<T> To(T argValue, float argSeconds, Ease argEase = Ease.InOut)
    {
        _keys.Add(new Keyframe<T>(Length + argSeconds, argValue, argEase));
        return this;
    }

    public Track<T> Wait(float argSeconds) => To(_keys.Last.Value, argSeconds, Ease.Step);

    /// <summary>Jumps to a value without taking any time.</summary>
    public Track<T> Then(T argValue) => To(argValue, 0, Ease.Step);

    internal override void Sample(SceneObject argSelf, float argSeconds)
    {
        var node = _target.Resolve(argSelf);
        if (node.IsAlive)
        {
            _write(node, _keys.Evaluate(argSeconds));
        }
    }
}
