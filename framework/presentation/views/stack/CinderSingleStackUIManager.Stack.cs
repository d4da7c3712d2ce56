/*
 * Makes views from templates and passes pushes, pops and queries on to the one main stack, which
 * holds the rules. The plain push and pop calls do nothing while any view is in transition; the
 * Force variants skip that test but still refuse a view that is itself in transition. Apart from
 * InstantiateView and ClearUI, the members here go through MainStack, which throws before DoInit
 * and after a reset.
 */
namespace CinderCore;

public abstract partial class CinderSingleStackUIManager<TManager>
{
    /// <summary>Makes a view and pushes it. While a transition is running nothing is made.</summary>
    public virtual TView? InstantiateAndPushView<TView>(
        Template<TView> argTemplate,
        CinderUIStack.OnViewPresented? argOnPresented = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null)
        where TView : Component, ICinderPresentableUI =>
        InstantiateAndPushView(argTemplate, MainRoot, argOnPresented, argShouldAnimate, argOverrideTweener);

    /// <summary>Makes a view under the given root, such as the popups', and pushes it. While a transition is running nothing is made.</summary>
    public virtual TView? InstantiateAndPushView<TView>(
        Template<TView> argTemplate,
        Transform argRoot,
        CinderUIStack.OnViewPresented? argOnPresented = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null)
        where TView : Component, ICinderPresentableUI
    {
        // Tested before anything is made, because PushView would silently ignore the new view
        // during a transition and leave it under the root without being on the stack.
        if (!MainStack.CanPushView())
        {
            return null;
        }

        var view = InstantiateView(argTemplate, argRoot);
        PushView(view, argOnPresented, argShouldAnimate, argOverrideTweener);
        return view;
    }

    /// <summary>
    /// Makes the view under MainRoot even while another is in transition, so unlike
    /// InstantiateAndPushView it has no null result for a busy stack.
    /// </summary>
    public virtual TView InstantiateAndForcePushView<TView>(
        Template<TView> argTemplate,
        CinderUIStack.OnViewPresented? argOnPresented = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null)
        where TView : Component, ICinderPresentableUI
    {
        var view = InstantiateView(argTemplate);
        ForcePushView(view, argOnPresented, argShouldAnimate, argOverrideTweener);
        return view;
    }

    /// <summary>
    /// The view is only made, not pushed; the caller has to push it for the stack to manage it.
    /// </summary>
    public virtual TView InstantiateView<TView>(Template<TView> argTemplate)
        where TView : Component =>
        InstantiateView(argTemplate, MainRoot);

    /// <summary>
    /// The other creating methods here all end up in this overload, so an override of it changes
    /// how each of them makes its view.
    /// </summary>
    public virtual TView InstantiateView<TView>(Template<TView> argTemplate, Transform argRoot)
        where TView : Component =>
        argTemplate.Instantiate(argRoot);

    /// <summary>
    /// A refused push is silent: argOnPresented is not called, and a view the caller has made stays
    /// where it is.
    /// </summary>
    public virtual void PushView(
        ICinderPresentableUI? argViewToPush,
        CinderUIStack.OnViewPresented? argOnPresented = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null) =>
        MainStack.PushView(argViewToPush, argOnPresented, argShouldAnimate, argOverrideTweener);

    public virtual void ForcePushView(
        ICinderPresentableUI? argViewToPush,
        CinderUIStack.OnViewPresented? argOnPresented = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null) =>
        MainStack.ForcePushView(argViewToPush, argOnPresented, argShouldAnimate, argOverrideTweener);

    public virtual void PopView(
        CinderUIStack.OnViewPresented? argOnDismissed = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null) =>
        MainStack.PopView(argOnDismissed, argShouldAnimate, argOverrideTweener);

    /// <summary>
    /// Pops only the top view. With A below B, asking for A does nothing; ForcePopView can take A
    /// out from under B.
    /// </summary>
    public virtual void PopView(
        ICinderPresentableUI? argViewToPop,
        CinderUIStack.OnViewPresented? argOnDismissed = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null) =>
        MainStack.PopView(argViewToPop, argOnDismissed, argShouldAnimate, argOverrideTweener);

    public virtual void ForcePopView(
        CinderUIStack.OnViewPresented? argOnDismissed = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null) =>
        MainStack.ForcePopView(argOnDismissed, argShouldAnimate, argOverrideTweener);

    public virtual void ForcePopView(
        ICinderPresentableUI? argViewToPop,
        CinderUIStack.OnViewPresented? argOnDismissed = null,
        bool argShouldAnimate = true,
        CinderTweener? argOverrideTweener = null) =>
        MainStack.ForcePopView(argViewToPop, argOnDismissed, argShouldAnimate, argOverrideTweener);

    /// <summary>
    /// A view already in transition is passed over, so the stack need not be empty afterwards.
    /// </summary>
    public virtual void ForcePopAllViews(bool argShouldAnimate) => MainStack.ForcePopAllViews(argShouldAnimate);

    public int GetNumPushedViews() => MainStack.GetNumPushedViews();

    public bool IsViewPushed(ICinderPresentableUI? argView) => MainStack.IsViewPushed(argView);

    public bool IsViewOfTypePushed<TView>()
        where TView : class, ICinderPresentableUI =>
        MainStack.IsViewOfTypePushed<TView>();

    public TView? GetPushedViewOfType<TView>()
        where TView : class, ICinderPresentableUI =>
        MainStack.GetPushedViewOfType<TView>();

    /// <summary>
    /// Reads the field because DoReset sets it to null before calling this, and the MainStack
    /// property would then throw.
    /// </summary>
    public virtual void ClearUI() => _mainStack?.ClearUI();

    public virtual bool HandleSystemBackButtonPressed() => MainStack.HandleSystemBackButtonPressed();
}
