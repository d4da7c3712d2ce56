namespace CinderCore;

/// <summary>An on/off switch whose handle slides across its parent while the background blends between two colours.</summary>
public class CinderSwitchToggle : Component, IClickHandler
{
    public const float ANIM_DURATION = 0.1f;

    private Transform? _toggleHandle;
    private Graphic? _toggleBG;
    private Color _toggleActiveColor = new(0, 1, 0, 1);
    private Color _toggleInactiveColor = new(1, 0, 0, 1);

    public delegate void SwitchToggleCB(bool argIsOn);

    public event SwitchToggleCB? OnToggleChangedCB;

    /// <summary>Setting this changes neither the picture nor tells anyone; <see cref="SetToggleState"/> does both.</summary>
    public bool IsOn { get; set; }

    public bool IsAnimating { get; set; }

    public bool IsToggle => true;

    /// <summary>Gives the switch its parts, and shows its present state on them.</summary>
    public CinderSwitchToggle WithParts(Transform argHandle, Graphic argBackground, Color? argActiveColor = null, Color? argInactiveColor = null)
    {
        (_toggleHandle, _toggleBG) = (argHandle, argBackground);
        _toggleActiveColor = argActiveColor ?? _toggleActiveColor;
        _toggleInactiveColor = argInactiveColor ?? _toggleInactiveColor;
        ShowHandleAt(IsOn ? 1 : 0);
        return this;
    }

    public void SetToggleState(bool argIsOn, bool argAnimate)
    {
        if (IsOn == argIsOn)
        {
            return;
        }

        (IsOn, IsAnimating) = (argIsOn, argAnimate);
        OnToggleChangedCB?.Invoke(argIsOn);
        if (!argAnimate)
        {
            ShowHandleAt(IsOn ? 1 : 0);
        }
    }

    public void Toggle() => SetToggleState(!IsOn, argAnimate: true);

    public void OnPointerClick(PointerEvent argEvent) => Toggle();

    protected override void OnFrame()
    {
        if (IsAnimating && _toggleHandle is not null)
        {
            var place = _toggleHandle.AnchorMin.X + (IsOn ? 1 : -1) * Clock.DeltaTime / ANIM_DURATION;

            // Only the far end stops it: a frame that took no time must not end the slide where it began.
            IsAnimating = IsOn ? place < 1 : place > 0;
            ShowHandleAt(Scalar.Clamp01(place));
        }
    }

    private void ShowHandleAt(float argPlace)
    {
        _toggleBG?.Color = Color.Lerp(_toggleInactiveColor, _toggleActiveColor, argPlace);
        _toggleHandle?.AnchorMin = _toggleHandle.AnchorMin with { X = argPlace };
        _toggleHandle?.AnchorMax = _toggleHandle.AnchorMax with { X = argPlace };
    }
}
