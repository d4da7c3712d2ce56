/*
 * Takes views off the stack. The PopView overloads check that nothing is in transition and that
 * the view is on top, then join ForcePopView, which leads to DoPopView. That announces the pop,
 * runs the transition and leaves the removal, the callbacks and any destruction to its completion.
 * Until then the view remains in _pushedViews.
 */
namespace CinderCore;

public partial class CinderUIStack
{
    public bool CanPopView() => !AreAnyViewsTweening();

    public void PopView(
        OnViewPresented? argOnDismissed = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null) =>
        PopView(GetTopPushedView(), argOnDismissed, argShouldAnimate, argOverrideTweener);

    public void PopView(
        ICinderPresentableUI? argViewToPop,
        OnViewPresented? argOnDismissed = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null)
    {
        // If the stack has no top view, a null argument can match here, and ForcePopView then
        // turns it away.
        if (CanPopView() && argViewToPop == GetTopPushedView())
        {
            ForcePopView(argViewToPop, argOnDismissed, argShouldAnimate, argOverrideTweener);
        }
    }

    public void ForcePopView(
        OnViewPresented? argOnDismissed = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null) =>
        ForcePopView(GetTopPushedView(), argOnDismissed, argShouldAnimate, argOverrideTweener);

    public void ForcePopView(
        ICinderPresentableUI? argViewToPop,
        OnViewPresented? argOnDismissed = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null)
    {
        // Refusing a view in transition keeps a second request from popping it again before the
        // first pop ends.
        if (IsPresent(argViewToPop) && !IsViewBeingTweened(argViewToPop))
        {
            DoPopView(argViewToPop, argOnDismissed, argShouldAnimate, argOverrideTweener);
        }
    }

    public virtual void ForcePopAllViews(bool argShouldAnimate)
    {
        // A view's hooks may pop others before their turn comes.
        foreach (var view in _pushedViews.ToArray().Where(IsViewPushed))
        {
            ForcePopView(view, null, argShouldAnimate);
        }
    }

    protected virtual void DoPopView(
        ICinderPresentableUI argView, OnViewPresented? argOnDismissed, bool argShouldAnimate, CinderTweener? argOverrideTweener)
    {
        // Without animation an override tweener is ignored too.
        var tweener = argShouldAnimate ? argOverrideTweener ?? CreateDefaultPopTweener(argView) : null;
        var transition = Begin(_dimissingViews, argView, tweener, () =>
        {
            OnViewWasPopped(argView);
            // Comes after OnViewWasPopped, so the view has already been handed to Destroy unless
            // ShouldDestroyOnPopped said no.
            argOnDismissed?.Invoke(argView);
        });
        OnViewWillBePopped(argView);
        // Run last, so that completion cannot remove the view before ViewWillBePopped has been
        // called.
        transition.Run();
    }

    protected virtual void OnViewWillBePopped(ICinderPresentableUI argView)
    {
        // Normally visibility is updated before the view leaves, so what lies below can show
        // during the transition. Inverse timing puts this off until the view is removed.
        if (!HasInverseTiming(argView.GetPresentationParams()?.PopParams))
        {
            UpdateUIVisibility(GetStackIndex(argView));
        }

        argView.ViewWillBePopped();
        _onViewWillBePoppedCB?.Invoke(argView);
    }

    protected virtual void OnViewWasPopped(ICinderPresentableUI argView)
    {
        // Removed first, so that the hook and callback below find the stack without it.
        _pushedViews.Remove(argView);
        argView.ViewWasPopped();
        _onViewWasBePoppedCB?.Invoke(argView);
        if (HasInverseTiming(argView.GetPresentationParams()?.PopParams))
        {
            UpdateUIVisibility();
        }

        // Left until after the hook and the stack's callback, which still receive an undestroyed
        // view.
        if (argView.ShouldDestroyOnPopped())
        {
            Destroy(argView);
        }
    }

    protected virtual CinderTweener? CreateDefaultPopTweener(ICinderPresentableUI argView)
    {
        var presentation = argView.GetPresentationParams();
        return CreateDefaultTweener(presentation?.PopTarget ?? argView.CachedRectTransform, presentation?.PopParams);
    }
}
