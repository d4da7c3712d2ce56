namespace CinderCore;

/// <summary>A view that is hidden by disabling its own canvas, so that its components keep running while it is covered.</summary>
public class CinderCanvasPresentableUI : CinderPresentableUI
{
    private Canvas? _viewCanvas;

    /// <summary>The canvas on the view's own object, added if need be, unless the layout names another.</summary>
    public Canvas ViewCanvase
    {
        get => _viewCanvas ??= this.Ensure<Canvas>();
        set => _viewCanvas = value;
    }

    public override void SetVisible(bool argVisible) => ViewCanvase.Enabled = argVisible;

    public override bool IsVisible() => ViewCanvase.Enabled;
}
