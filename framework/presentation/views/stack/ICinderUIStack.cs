namespace CinderCore;

/// <summary>Views that lie one above another. A push or pop that is refused does nothing and tells nobody.</summary>
public interface ICinderUIStack
{
    /// <summary>Pushes a view, unless a transition is running.</summary>
    void PushView(
        ICinderPresentableUI? argViewToPush,
        CinderUIStack.OnViewPresented? argOnPresented = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null);

    /// <summary>Pushes a view even while other views are in transition.</summary>
    void ForcePushView(
        ICinderPresentableUI? argViewToPush,
        CinderUIStack.OnViewPresented? argOnPresented = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null);

    /// <summary>Pops the top view, unless a transition is running.</summary>
    void PopView(
        CinderUIStack.OnViewPresented? argOnDismissed = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null);

    /// <summary>Pops a view if it is the top one and no transition is running.</summary>
    void PopView(
        ICinderPresentableUI? argViewToPop,
        CinderUIStack.OnViewPresented? argOnDismissed = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null);

    /// <summary>Pops the top view even while other views are in transition.</summary>
    void ForcePopView(
        CinderUIStack.OnViewPresented? argOnDismissed = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null);

    /// <summary>Pops a view from anywhere in the stack, unless it is itself in transition.</summary>
    void ForcePopView(
        ICinderPresentableUI? argViewToPop,
        CinderUIStack.OnViewPresented? argOnDismissed = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null);

    void ForcePopAllViews(bool argShouldAnimate);

    /// <summary>Counts the views that are still being popped too.</summary>
    int GetNumPushedViews();

    bool IsViewPushed(ICinderPresentableUI? argView);

    bool IsViewOfTypePushed<TView>()
        where TView : class, ICinderPresentableUI;

    /// <summary>The lowest view of a type.</summary>
    TView? GetPushedViewOfType<TView>()
        where TView : class, ICinderPresentableUI;

    /// <summary>Destroys every view without a hook or a callback.</summary>
    void ClearUI();
}
