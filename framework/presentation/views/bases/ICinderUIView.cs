namespace CinderCore;

/// <summary>A piece of the interface that can be shown, ticked and fitted to the screen.</summary>
public interface ICinderUIView
    : ICinderUIMonobehaviour, ICinderUpdateable, ICinderScreenSizeChangeHandler, ICidnerSafeAreaConstrainedUI
{
    void SetVisible(bool argVisible);

    bool IsVisible();
}
