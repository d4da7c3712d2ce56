namespace Foxglove;

/// <summary>The click of a button going down. It hears the press, since screens clear their buttons' click listeners.</summary>
public sealed class ButtonSound : Component
{
    private CinderButton? _button;

    protected override void OnStarted()
    {
        _button = SceneObject.Get<CinderButton>();
        _button?.onPressed += OnPressed;
    }

    private void OnPressed(bool argIsDown)
    {
        if (argIsDown && Enabled && _button is { IsInteractable: true })
        {
            UISounds.StandardButton();
        }
    }
}
