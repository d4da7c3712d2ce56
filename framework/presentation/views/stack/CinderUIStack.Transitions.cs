/*
 * Keeps the pushes and pops that are under way, keyed by view, in two dictionaries that the rest
 * of the stack consults to learn whether a view is moving. Begin stores a transition and returns
 * it without running it. A transition takes its own entry out before its completion callback is
 * called, so that callback finds the view no longer listed. CreateDefaultTweener turns a view's
 * params into a tweener, and CompleteAbandoned finishes entries whose tweener will never report.
 */
namespace CinderCore;

public partial class CinderUIStack
{
    private readonly OrderedDictionary<ICinderPresentableUI, ViewTransition> _presentingViews = [];
    private readonly OrderedDictionary<ICinderPresentableUI, ViewTransition> _dimissingViews = [];

    public bool AreAnyViewsTweening() => _presentingViews.Count + _dimissingViews.Count > 0;

    public bool IsViewBeingTweened(ICinderPresentableUI argView) =>
        _presentingViews.ContainsKey(argView) || _dimissingViews.ContainsKey(argView);

    /// <summary>Ends the running pops, then the running pushes. Transitions that their callbacks start go on.</summary>
    public void EndAllTweeners(bool argTweenToEnd, bool argCallCB)
    {
        // Copied first, because ending a transition removes its entry and the callbacks may add
        // others.
        ViewTransition[] running = [.. _dimissingViews.Values, .. _presentingViews.Values];

        // A pop without a tweener is in the middle of its own call, and completes when that call goes on.
        foreach (var transition in running.Where(transition => transition.IsAnimated || !argCallCB))
        {
            transition.End(argTweenToEnd, argCallCB);
        }
    }

    protected virtual CinderTweener? CreateDefaultTweener(Transform? argTarget, CinderPresentationParams? argParams)
    {
        if (argTarget is null || argParams is null)
        {
            return null;
        }

        // The first arm that fits wins: the procedural style slides even if a clip is set. Any
        // other style without a clip gives no tweener, and the easing below then has nothing to
        // act on.
        var tweener = argParams switch
        {
            { PresentationStyle: CinderPresentationParams.PresentationType.Procedural } => CreateSlide(argTarget, argParams.ProceduralParams),
            { ClipParams.AnimClip: { } clip } => new CinderEngineClipTweener(argTarget, clip),
            _ => null,
        };

        if (argParams.Easing == CinderPresentationParams.PresentationEasing.AnimationCurve)
        {
            tweener?.AnimCurve = argParams.EasingCurve;
        }
        else
        {
            tweener?.Easing = argParams.BuiltInEasing;
        }

        return tweener;
    }

    private static CinderTweener CreateSlide(Transform argTarget, CinderProceduralPresentationParams argSlide)
    {
        CinderTweener tweener =
            CinderUIUtils.CreateBasicTransitionTweener(argTarget, argTarget.Parent, argSlide.FromPosition, argSlide.ToPosition);
        tweener.Duration = argSlide.Duration;
        return tweener;
    }

    private static bool HasInverseTiming(CinderPresentationParams? argParams) =>
        argParams?.VisibilityTiming == CinderPresentationParams.StackVisibilityTiming.Inverse;

    private static ViewTransition Begin(
        OrderedDictionary<ICinderPresentableUI, ViewTransition> argRunning,
        ICinderPresentableUI argView,
        CinderTweener? argTweener,
        Action argOnCompleted) =>
        argRunning[argView] = new ViewTransition(argTweener, () => argRunning.Remove(argView), argOnCompleted);

    // Otherwise one lost tweener would leave the stack refusing every push and pop for good.
    private static void CompleteAbandoned(OrderedDictionary<ICinderPresentableUI, ViewTransition> argRunning)
    {
        // Runs from the end because End removes entries and its callbacks may remove more. With
        // three entries, if ending the one at 2 empties the dictionary, the next index is Min(2,
        // 0) - 1 = -1 and the loop stops.
        for (var i = argRunning.Count - 1; i >= 0; i = Math.Min(i, argRunning.Count) - 1)
        {
            if (argRunning.GetAt(i).Value is { IsAbandoned: true } transition)
            {
                transition.End(argTweenToEnd: false, argComplete: true);
            }
        }
    }
}
