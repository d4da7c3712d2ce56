namespace Foxglove;

/// <summary>The click of a button going down. It is no listener of the button, since screens clear those.</summary>
public sealed class ButtonSound : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent argEvent)
    {
        if (SceneObject.Get<Button>() is { IsInteractable: true })
        {
            UISounds.StandardButton();
        }
    }

    public void OnPointerUp(PointerEvent argEvent)
    {
    }
}
