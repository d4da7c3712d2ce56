namespace Kiln;

/// <summary>A control that is clicked.</summary>
public class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Whether a click undoes the one before, as Equip and Unequip do in turn.</summary>
    public bool IsToggle { get; set; }

    public void ClearClickListeners() => Clicked = null;

    public void ReplaceClickListeners(Action argListener) => Clicked = argListener;

    public virtual void OnPointerClick(PointerEvent argEvent)
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }
}
