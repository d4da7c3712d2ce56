/*
 * Puts views on the stack. PushView refuses while any view is in transition, then joins
 * ForcePushView, which turns away absent, moving or already pushed views. DoPushView shows and
 * registers the view, runs its transition and announces the arrival on completion.
 */
namespace CinderCore;

public partial class CinderUIStack
{
    public bool CanPushView() => !AreAnyViewsTweening();

    public void PushView(
        ICinderPresentableUI? argViewToPush,
        OnViewPresented? argOnPresented = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null)
    {
        if (CanPushView())
        {
            ForcePushView(argViewToPush, argOnPresented, argShouldAnimate, argOverrideTweener);
        }
    }

    public void ForcePushView(
        ICinderPresentableUI? argViewToPush,
        OnViewPresented? argOnPresented = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null)
    {
        if (IsPresent(argViewToPush) && !IsViewBeingTweened(argViewToPush) && !IsViewPushed(argViewToPush))
        {
            DoPushView(argViewToPush, argOnPresented, argShouldAnimate, argOverrideTweener);
        }
    }

    protected virtual void DoPushView(
        ICinderPresentableUI argView, OnViewPresented? argOnPresented, bool argShouldAnimate, CinderTweener? argOverrideTweener)
    {
        OnViewWillBePushed(argView);
        // Made after ViewWillBePushed, so a target or parameters set in that hook still shape the
        // default tweener. A pop makes its tweener before its hook.
        var tweener = argShouldAnimate ? argOverrideTweener ?? CreateDefaultPushTweener(argView) : null;
        Begin(_presentingViews, argView, tweener, () =>
        {
            OnViewWasPushed(argView);
            argOnPresented?.Invoke(argView);
        }).Run();
    }

    protected virtual void OnViewWillBePushed(ICinderPresentableUI argView)
    {
        argView.CachedRectTransform.SetAsLastSibling();
        argView.SetVisible(true);
        // The view was not on the stack for earlier safe area changes, so it gets the current
        // insets now.
        argView.ConstrainToSafeArea(_cachedSafeAreaInsets);
        // Added before the visibility update and the hooks, so that they already count this view.
        _pushedViews.Add(argView);
        if (HasInverseTiming(argView.GetPresentationParams()?.PushParams))
        {
            UpdateUIVisibility();
        }

        argView.ViewWillBePushed();
        _onViewWillBePushedCB?.Invoke(argView);
    }

    protected virtual void OnViewWasPushed(ICinderPresentableUI argView)
    {
        // Normally views below are updated only on arrival: a full-screen B sliding over A leaves
        // A showing until B is in place. Inverse timing has done this at the start.
        if (!HasInverseTiming(argView.GetPresentationParams()?.PushParams))
        {
            UpdateUIVisibility();
        }

        argView.ViewWasPushed();
        _onViewPushedCB?.Invoke(argView);
    }

    protected virtual CinderTweener? CreateDefaultPushTweener(ICinderPresentableUI argView)
    {
        var presentation = argView.GetPresentationParams();
        return CreateDefaultTweener(presentation?.PushTarget ?? argView.CachedRectTransform, presentation?.PushParams);
    }
}
