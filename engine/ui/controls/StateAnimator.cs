namespace Kiln;

/// <summary>
/// Swells or shrinks its tree, with a slight spring, to the scale listed for the last trigger. Only the picture
/// changes, so it neither fights a tween of the transform nor slips from under the pointer.
/// </summary>
public sealed class StateAnimator : Component
{
    private const float STIFFNESS = 900;
    private const float DAMPING = 36;
    private const float LONGEST_STEP = 1 / 120f;
    private const float AT_REST = 0.0005f;

    private float _target = 1;
    private float _speed;

    /// <summary>The scale for each trigger; any other trigger returns to 1.</summary>
    public Dictionary<string, float> Scales { get; } = [];

    /// <summary>The trigger that takes effect in the next frame.</summary>
    public string? PendingTrigger { get; private set; }

    public float Scale { get; private set; } = 1;

    public void SetTrigger(string argTrigger) => PendingTrigger = argTrigger;

    public void ResetTrigger(string argTrigger) => PendingTrigger = PendingTrigger == argTrigger ? null : PendingTrigger;

    protected override void OnFrame()
    {
        if (PendingTrigger is not null)
        {
            _target = Scales.GetValueOrDefault(PendingTrigger, 1);
            PendingTrigger = null;
        }

        if (Scale == _target && _speed == 0)
        {
            return;
        }

        for (var left = MathF.Min(Clock.DeltaTime, 1); left > 0; left -= LONGEST_STEP)
        {
            var step = MathF.Min(left, LONGEST_STEP);
            _speed += ((_target - Scale) * STIFFNESS - _speed * DAMPING) * step;
            Scale += _speed * step;
        }

        if (MathF.Abs(_target - Scale) < AT_REST && MathF.Abs(_speed) < AT_REST * DAMPING)
        {
            (Scale, _speed) = (_target, 0);
        }

        Stage.Invalidate();
    }

    protected override void OnDisabled() => (Scale, _target, _speed) = (1, 1, 0);
}
