namespace CinderCore;

/// <summary>The base of every screen, popup and overlay. It is visible while its scene object is active.</summary>
public class CinderUIView : CinderUIMonobehaviour, ICinderUIView
{
    /// <summary>The parts to keep inside the safe area. Each should stretch over its parent.</summary>
    public virtual Transform?[] SafeAreaConstrainedRects { get; set; } = [];

    public virtual void SetVisible(bool argVisible) => SceneObject.SetActive(argVisible);

    public virtual bool IsVisible() => SceneObject.ActiveInHierarchy;

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
    }

    public virtual void OnScreenSizeChanged(int argWidth, int argHeight)
    {
    }

    public virtual void ConstrainToSafeArea(Vector4 argInsets) =>
        CinderUIUtils.ConstrainToSafeArea(SafeAreaConstrainedRects, argInsets);
}
