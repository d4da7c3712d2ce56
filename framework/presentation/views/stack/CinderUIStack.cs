/*
 * Holds the list of pushed views and works out from it which one is on top, which are visible and
 * which get an update. A view stays in the list while its pop is under way, so questions about the
 * top and about visibility go through IsStaying, which leaves out dismissing and destroyed views.
 * Frames, back presses and screen changes come in from outside and are passed on to the views; a
 * screen change first brings the running transitions to their end. ClearUI instead drops the
 * transitions without completing them and destroys the views.
 */
using System.Diagnostics.CodeAnalysis;

namespace CinderCore;

/// <summary>
/// The screens that are up, bottom first. It animates their arrival and departure, shows those down to the topmost
/// full-screen one, and hands them the frame, the screen's changes and the back key.
/// </summary>
public partial class CinderUIStack : ICinderUIStack, ICinderUpdateable, ICinderResettable, ICinderSystemBackButtonHandler
{
    private readonly List<ICinderPresentableUI> _pushedViews = [];
    private OnViewPresented? _onViewWillBePushedCB;
    private OnViewPresented? _onViewPushedCB;
    private OnViewPresented? _onViewWillBePoppedCB;
    private OnViewPresented? _onViewWasBePoppedCB;
    private OnStackVisibilityUpdated? _onVisibilityUpdatedCB;
    private Vector4 _cachedSafeAreaInsets;

    public CinderUIStack(OnStackVisibilityUpdated? argOnVisibilityUpdated = null) => _onVisibilityUpdatedCB = argOnVisibilityUpdated;

    public CinderUIStack(
        OnViewPresented? argOnWillBePushed,
        OnViewPresented? argOnPushed,
        OnViewPresented? argOnWillBePopped,
        OnViewPresented? argOnPopped,
        OnStackVisibilityUpdated? argOnVisibilityUpdated)
        : this(argOnVisibilityUpdated)
    {
        _onViewWillBePushedCB = argOnWillBePushed;
        _onViewPushedCB = argOnPushed;
        _onViewWillBePoppedCB = argOnWillBePopped;
        _onViewWasBePoppedCB = argOnPopped;
    }

    public delegate void OnViewPresented(ICinderPresentableUI argView);

    public delegate void OnStackVisibilityUpdated(bool argIsFullScreenViewShowing);

    /// <summary>
    /// Each of these setters replaces the one callback held, also one given to the constructor;
    /// null switches it off.
    /// </summary>
    public void SetOnViewWillBePushedCB(OnViewPresented? argCallback) => _onViewWillBePushedCB = argCallback;

    public void SetOnViewWasPushedCB(OnViewPresented? argCallback) => _onViewPushedCB = argCallback;

    public void SetOnViewWillBePoppedCB(OnViewPresented? argCallback) => _onViewWillBePoppedCB = argCallback;

    public void SetOnViewWasPoppedCB(OnViewPresented? argCallback) => _onViewWasBePoppedCB = argCallback;

    public void SetOnVisibilityUpdatedCB(OnStackVisibilityUpdated? argCallback) => _onVisibilityUpdatedCB = argCallback;

    public int GetNumPushedViews() => _pushedViews.Count;

    /// <summary>A view's place from the bottom, or -1.</summary>
    public int GetStackIndex(ICinderPresentableUI? argView) => argView is null ? -1 : _pushedViews.IndexOf(argView);

    public bool IsViewPushed(ICinderPresentableUI? argView) => GetStackIndex(argView) >= 0;

    public bool IsViewOfTypePushed<TView>()
        where TView : class, ICinderPresentableUI =>
        GetPushedViewOfType<TView>() is not null;

    public TView? GetPushedViewOfType<TView>()
        where TView : class, ICinderPresentableUI =>
        (TView?)_pushedViews.Find(view => view is TView);

    /// <param name="argIgnoreDismissingViews">Takes no notice of whether the top view is on its way out.</param>
    public ICinderPresentableUI? GetTopPushedView(bool argIgnoreDismissingViews = false) =>
        argIgnoreDismissingViews ? _pushedViews.LastOrDefault() : _pushedViews.FindLast(IsStaying);

    public bool IsFullScreenUIUp() => GetTopFullScreenView() is not null;

    /// <summary>The view that hides all below it, leaving out any that is being popped.</summary>
    public ICinderPresentableUI? GetTopFullScreenView() => _pushedViews.FindLast(view => IsStaying(view) && view.IsFullScreen());

    public virtual bool UpdateUIVisibility() => UpdateUIVisibility(_pushedViews.Count - 1);

    /// <summary>Shows the views from an index down to the first full-screen one, hides the rest, and says whether there was one.</summary>
    public virtual bool UpdateUIVisibility(int argStartingIndex)
    {
        // Walks from the top down, so a view is hidden only if a full-screen view was met above
        // it. With A and B full-screen and a small C on top, C and B are shown, A is hidden and
        // the result is true.
        var isCovered = false;
        for (var i = argStartingIndex; i >= 0; i--)
        {
            // An index outside the list yields null and is passed over. Views being popped are
            // left as they are, and they don't cover what lies below, so the views underneath can
            // show while a full-screen one leaves.
            if (_pushedViews.ElementAtOrDefault(i) is { } view && IsStaying(view))
            {
                view.SetVisible(!isCovered);
                isCovered = isCovered || view.IsFullScreen();
            }
        }

        // Called after the views have been set, and on every pass, even if the answer is the same
        // as last time.
        _onVisibilityUpdatedCB?.Invoke(isCovered);
        return isCovered;
    }

    public void DoUpdate(CinderTime argDeltaTime)
    {
        // Comes before the updates, so that a view whose transition has lost its tweener is
        // settled before the views get their frame.
        CompleteAbandoned(_dimissingViews);
        CompleteAbandoned(_presentingViews);
        // Goes by index and reads the count anew at each step, because a view may push or pop from
        // its own update, which would break a foreach. Views being popped are still updated while
        // they are visible.
        for (var i = 0; i < _pushedViews.Count; i++)
        {
            if (IsPresent(_pushedViews[i]) && _pushedViews[i].IsVisible())
            {
                _pushedViews[i].DoUpdate(argDeltaTime);
            }
        }
    }

    public void OnScreenSizeChanged(int argWidth, int argHeight) => SettleAndTell(view => view.OnScreenSizeChanged(argWidth, argHeight));

    /// <summary>Sets the insets for views pushed from now on.</summary>
    public void SetSafeArea(Vector4 argInsets) => _cachedSafeAreaInsets = argInsets;

    public void OnSafeAreaChanged(Vector4 argInsets)
    {
        // Stored before the transitions are ended, so that a view pushed by one of their callbacks
        // already meets the new insets.
        SetSafeArea(argInsets);
        SettleAndTell(view => view.ConstrainToSafeArea(argInsets));
    }

    /// <summary>
    /// While anything moves, the key is reported as handled and reaches no view. Otherwise the top
    /// view decides, and an empty stack returns false.
    /// </summary>
    public bool HandleSystemBackButtonPressed() =>
        AreAnyViewsTweening() || (GetTopPushedView()?.HandleSystemBackButtonPressed() ?? false);

    public void ClearUI()
    {
        // Must come before the views are destroyed, or tweeners would go on moving their targets.
        // The entries are forgotten without their completion callbacks.
        EndAllTweeners(false, false);
        _pushedViews.ForEach(Destroy);
        _pushedViews.Clear();
    }

    public void DoReset()
    {
        ClearUI();
        _cachedSafeAreaInsets = Vector4.Zero;
    }

    /// <summary>
    /// A reference can outlive its engine object, so a null check alone isn't enough. A view that
    /// isn't an engine object counts as present whenever it isn't null.
    /// </summary>
    private static bool IsPresent([NotNullWhen(true)] ICinderPresentableUI? argView) =>
        argView is not (null or EngineObject { IsAlive: false });

    private static void Destroy(ICinderPresentableUI argView)
    {
        if (IsPresent(argView))
        {
            argView.CachedRectTransform.SceneObject.Destroy();
        }
    }

    private bool IsStaying(ICinderPresentableUI argView) => IsPresent(argView) && !_dimissingViews.ContainsKey(argView);

    private void SettleAndTell(Action<ICinderPresentableUI> argTell)
    {
        EndAllTweeners(true, true);
        // FindAll makes a new list, so a view may change the stack while it is being told.
        _pushedViews.FindAll(IsPresent).ForEach(argTell);
    }
}
