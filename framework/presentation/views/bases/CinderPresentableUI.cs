namespace CinderCore;

/// <summary>
/// The base of views that go on the stack. Unless its layout says otherwise, one fills the screen, appears without
/// a transition and is destroyed when popped.
/// </summary>
public class CinderPresentableUI : CinderUIView, ICinderPresentableUI
{
    protected CinderUIViewPresentationParams _presentationParams = new();
    protected bool _shouldDestroyOnPop = true;
    protected bool _isFullScreenView = true;

    /// <summary>Says how the view arrives and leaves, for layout code that builds it from outside.</summary>
    public void SetPresentation(CinderUIViewPresentationParams argParams, bool argIsFullScreen = true, bool argDestroyOnPop = true) =>
        (_presentationParams, _isFullScreenView, _shouldDestroyOnPop) = (argParams, argIsFullScreen, argDestroyOnPop);

    public virtual void ViewWillBePushed()
    {
    }

    public virtual void ViewWasPushed()
    {
    }

    public virtual void ViewWillBePopped()
    {
    }

    public virtual void ViewWasPopped()
    {
    }

    public virtual bool ShouldDestroyOnPopped() => _shouldDestroyOnPop;

    public virtual bool IsFullScreen() => _isFullScreenView;

    public virtual CinderUIViewPresentationParams GetPresentationParams() => _presentationParams;

    public virtual bool HandleSystemBackButtonPressed() => false;
}
