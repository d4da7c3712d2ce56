namespace CinderCore;

/// <summary>A view that comes and goes on a <see cref="CinderUIStack"/>.</summary>
public interface ICinderPresentableUI : ICinderUIView, ICinderSystemBackButtonHandler
{
    /// <summary>The view is on the stack and shown, and its transition is about to start.</summary>
    void ViewWillBePushed();

    void ViewWasPushed();

    void ViewWillBePopped();

    /// <summary>The view has left the stack but is not destroyed yet.</summary>
    void ViewWasPopped();

    bool ShouldDestroyOnPopped();

    /// <summary>Whether the view hides every view below it.</summary>
    bool IsFullScreen();

    CinderUIViewPresentationParams? GetPresentationParams();
}
