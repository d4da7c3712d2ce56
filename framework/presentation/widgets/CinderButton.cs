/*
 * Extends the engine's button with press and hover events and with extra graphics that follow its
 * state. The pointer overrides let the base react first and then raise the event. When the state
 * changes, ShowState lets the base act and then sends each extra target through PerformTransition,
 * which picks the colour, sprite or trigger for that state and passes it to one of three Perform
 * helpers. ClearState calls the same helpers directly with neutral values.
 */
namespace CinderCore;

/// <summary>A button that also reports presses and hovering, and whose state any number of further graphics can follow.</summary>
public class CinderButton : Button
{
    public delegate void OnButtonPressed(bool argIsPressed);

    public delegate void OnButtonEntered(bool argIsInside);

    public event OnButtonPressed? onPressed;

    public event OnButtonEntered? onEntered;

    public CinderTransitionTarget?[] additionalTransitionTargets
    {
        get;
        set
        {
            field = value;
            // New targets take on the button's present state at once, without a fade. Only
            // assigning the array does this; changing an entry in place shows at the next state
            // change. The initial value goes straight to the backing field, so construction
            // triggers no refresh.
            RefreshState(argIsInstant: true);
        }
    } = [null];

    /// <summary>
    /// False for null, so that an empty target entry, whose graphic also reads as null, can't
    /// match.
    /// </summary>
    public virtual bool IsTarget(Graphic? argGraphic) =>
        argGraphic is not null && (argGraphic == TargetGraphic || additionalTransitionTargets.Any(target => target?.graphic == argGraphic));

    public override void OnPointerDown(PointerEvent argEvent)
    {
        // The base goes first, so listeners are called after the button has handled the pointer
        // itself.
        base.OnPointerDown(argEvent);
        onPressed?.Invoke(true);
    }

    public override void OnPointerUp(PointerEvent argEvent)
    {
        base.OnPointerUp(argEvent);
        onPressed?.Invoke(false);
    }

    public override void OnPointerEnter(PointerEvent argEvent)
    {
        base.OnPointerEnter(argEvent);
        onEntered?.Invoke(true);
    }

    public override void OnPointerExit(PointerEvent argEvent)
    {
        base.OnPointerExit(argEvent);
        onEntered?.Invoke(false);
    }

    protected override void ShowState(SelectionState argState, bool argIsInstant)
    {
        base.ShowState(argState, argIsInstant);
        foreach (var target in additionalTransitionTargets)
        {
            // Entries may be null or lack a graphic, as the default array's single entry does;
            // they are passed over.
            if (target?.graphic is { } graphic)
            {
                PerformTransition(argState, target.transition, argIsInstant, graphic, target.colors, target.sprites, target.animationTriggers);
            }
        }
    }

    protected override void ClearState()
    {
        base.ClearState();
        foreach (var target in additionalTransitionTargets)
        {
            // A null entry matches no case. These calls bypass PerformTransition and its check for
            // active graphics, so tints and sprites are also cleared on graphics that are hidden.
            switch (target?.transition)
            {
                case TransitionKind.Animation:
                    PerformAnimationTrigger(target.graphic, target.animationTriggers, target.animationTriggers.Normal);
                    break;
                case TransitionKind.SpriteSwap:
                    PerformSpriteSwap(target.graphic as Image, null);
                    break;
                case TransitionKind.ColorTint:
                    PerformColorTint(target.graphic, Color.White, argIsInstant: true, 0);
                    break;
            }
        }
    }

    protected virtual void PerformTransition(
        SelectionState argState,
        TransitionKind argKind,
        bool argIsInstant,
        Graphic? argGraphic,
        StateColors argColors,
        StateSprites argSprites,
        StateTriggers argTriggers)
    {
        // A destroyed or hidden graphic is left as it is, and takes on a state only at a later
        // change or refresh that finds it active.
        if (argGraphic is not { IsAlive: true, SceneObject.ActiveInHierarchy: true })
        {
            return;
        }

        switch (argKind)
        {
            case TransitionKind.Animation:
                PerformAnimationTrigger(argGraphic, argTriggers, argTriggers.For(argState));
                break;
            case TransitionKind.SpriteSwap:
                // A graphic that isn't an image becomes null here, and the helper then does
                // nothing.
                PerformSpriteSwap(argGraphic as Image, argSprites.For(argState));
                break;
            case TransitionKind.ColorTint:
                PerformColorTint(argGraphic, argColors.For(argState), argIsInstant, argColors.FadeDuration);
                break;
        }
    }

    protected virtual void PerformColorTint(Graphic? argGraphic, Color argColor, bool argIsInstant, float argDuration) =>
        argGraphic?.FadeTint(argColor, argIsInstant ? 0 : argDuration);

    protected virtual void PerformSpriteSwap(Image? argImage, Sprite? argSprite) => argImage?.OverrideSprite = argSprite;

    protected virtual void PerformAnimationTrigger(Graphic? argGraphic, StateTriggers argTriggers, string argTrigger)
    {
        // An empty trigger name means that the state has no animation. The animator is looked up
        // on the graphic, not on the button, and must be enabled and have scales.
        if (argTrigger.Length > 0 && argGraphic?.Get<StateAnimator>() is { IsActiveAndEnabled: true, Scales.Count: > 0 } animator)
        {
            // Clears triggers still waiting from earlier states, so that a quick press and release
            // doesn't leave Pressed pending beside Normal. The new trigger is among those reset,
            // so it must be set last.
            animator.ResetTrigger(argTriggers.Normal);
            animator.ResetTrigger(argTriggers.Pressed);
            animator.ResetTrigger(argTriggers.Highlighted);
            animator.ResetTrigger(argTriggers.Disabled);
            animator.SetTrigger(argTrigger);
        }
    }

    /// <summary>A further graphic that follows the button's state, and the way it does.</summary>
    public sealed class CinderTransitionTarget
    {
        public TransitionKind transition = TransitionKind.ColorTint;
        public Graphic? graphic;
        public StateSprites sprites;
        public StateTriggers animationTriggers = StateTriggers.Default;
        public StateColors colors = StateColors.Default;
    }
}
