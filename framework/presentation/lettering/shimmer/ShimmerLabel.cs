/*
 * Ties a label's life cycle to a ShimmerLabelLogic, which does the work on the effects. The logic
 * is created in OnStarted; until then updates and invalidations do nothing. Afterwards each
 * Regenerated event makes it revalidate, and each frame ticks it if AutoUpdateEffects is set.
 */
namespace CinderCore;

/// <summary>What the two link-animated labels share. Their effects start afresh whenever the text is placed anew.</summary>
public abstract class ShimmerLabel : Label, IShimmerLabel
{
    private ShimmerLabelLogic? _logic;

    public virtual bool AutoUpdateEffects { get; set; } = true;

    public virtual void DoUpdate(float argDeltaTime) => _logic?.DoUpdate(argDeltaTime);

    public void OnTextInLabelHasChanged(Label argChangedObject)
    {
        if (argChangedObject == this)
        {
            OnLabelInvalidated();
        }
    }

    public void OnLabelInvalidated() => _logic?.RevalidateLabelAndEffects();

    protected virtual ShimmerLabelLogic CreateLableEffectLogic() => new(this);

    protected override void OnStarted()
    {
        base.OnStarted();
        _logic = CreateLableEffectLogic();
        Regenerated += OnTextInLabelHasChanged;
        // Must follow the two lines above, so that a Regenerated event raised here finds both the
        // handler and the logic in place.
        Regenerate();
    }

    protected override void OnFrame()
    {
        if (AutoUpdateEffects)
        {
            DoUpdate(Clock.DeltaTime);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _logic?.ClearEffects();
    }
}
