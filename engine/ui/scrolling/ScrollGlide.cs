namespace Kiln;

/// <summary>A timed move from one scroll position to another.</summary>
internal record struct ScrollGlide(float From, float To, Ease Easing, float Seconds, Action? OnArrived)
{
    private float _elapsed;

    public readonly bool IsOver => _elapsed >= Seconds;

    /// <summary>Lets time pass and returns the position reached.</summary>
    public float Advance(float argSeconds)
    {
        _elapsed += argSeconds;
        return IsOver ? To : Scalar.Lerp(From, To, Easing.Apply(_elapsed / Seconds));
    }
}
