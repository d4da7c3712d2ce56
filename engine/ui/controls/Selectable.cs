namespace Kiln;

/// <summary>The base of controls: follows the pointer through the four states and shows them on a target graphic.</summary>
public class Selectable : Component, IPressHandler, IHoverHandler
{
    private bool _isHovered;
    private bool _isPressed;

    public bool Interactable { get; set => Change(ref field, value, argIsInstant: false); } = true;

    public TransitionKind Transition { get; set => Change(ref field, value); } = TransitionKind.ColorTint;

    /// <summary>The graphic that shows the state; the one on its own object unless another is given.</summary>
    public Graphic? TargetGraphic { get => field ?? SceneObject?.Get<Graphic>(); set => Change(ref field, value); }

    public StateColors Colors { get; set => Change(ref field, value); } = StateColors.Default;

    public StateSprites Sprites { get; set => Change(ref field, value); }

    public StateTriggers Triggers { get; set => Change(ref field, value); } = StateTriggers.Default;

    /// <summary>How large the control is drawn under the pointer, whatever its transition.</summary>
    public float HoverScale { get; set => Change(ref field, value); } = 1;

    /// <summary>How large the control is drawn while pressed, whatever its transition.</summary>
    public float PressScale { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether both the control and the groups around it allow its use.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowInteraction(Transform);

    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : _isPressed && (_isHovered || this is IDragHandler) ? SelectionState.Pressed
        : _isHovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    public virtual void OnPointerDown(PointerEvent argEvent)
    {
        // A control that was hidden and shown again under a resting pointer has heard no new arrival.
        (_isHovered, _isPressed) = (true, true);
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEvent argEvent) => Change(ref _isPressed, false, argIsInstant: false);

    public virtual void OnPointerEnter(PointerEvent argEvent) => Change(ref _isHovered, true, argIsInstant: false);

    public virtual void OnPointerExit(PointerEvent argEvent) => Change(ref _isHovered, false, argIsInstant: false);

    protected internal void RefreshState(bool argIsInstant = false)
    {
        if (IsActiveAndEnabled)
        {
            ShowState(State, argIsInstant);
        }
    }

    protected virtual void ShowState(SelectionState argState, bool argIsInstant)
    {
        if (Transition == TransitionKind.ColorTint)
        {
            var gain = new Color(Colors.Multiplier, Colors.Multiplier, Colors.Multiplier, 1);
            TargetGraphic?.FadeTint(Colors.For(argState) * gain, argIsInstant ? 0 : Colors.FadeDuration);
        }
        else if (Transition == TransitionKind.SpriteSwap && TargetGraphic is Image image)
        {
            image.OverrideSprite = Sprites.For(argState);
        }

        Animate(Triggers.For(argState));
    }

    /// <summary>Takes every sign of a state off the graphics at once.</summary>
    protected virtual void ClearState()
    {
        (_isHovered, _isPressed) = (false, false);
        TargetGraphic?.FadeTint(Color.White, 0);
        if (Transition == TransitionKind.SpriteSwap && TargetGraphic is Image image)
        {
            image.OverrideSprite = null;
        }

        SceneObject.Get<StateAnimator>()?.SetTrigger(Triggers.Normal);
    }

    protected override void OnEnabled() => ShowState(State, argIsInstant: true);

    // By now the control has the graphics and the parents that it may have been built without.
    protected override void OnStarted() => RefreshState(argIsInstant: true);

    protected override void OnDisabled() => ClearState();

    private void Animate(string argTrigger)
    {
        var animator = SceneObject.Get<StateAnimator>();
        if (_isHovered && (HoverScale != 1 || PressScale != 1))
        {
            animator ??= SceneObject.Add<StateAnimator>();
            animator.Scales[Triggers.Highlighted] = HoverScale;
            animator.Scales[Triggers.Pressed] = PressScale;
        }

        animator?.SetTrigger(argTrigger);
    }

    private void Change<T>(ref T argField, T argValue, bool argIsInstant = true)
    {
        if (!EqualityComparer<T>.Default.Equals(argField, argValue))
        {
            argField = argValue;
            RefreshState(argIsInstant);
        }
    }
}
