/*
 * Offers two ways to take tweeners out early. The Remove overloads go through the handler's
 * three-argument Remove, which ends the tweener first and can write its final value and call back.
 * DropWhere, behind both target methods, uses the handler's plain Remove and so leaves the target
 * as it stands.
 */
namespace CinderCore;

/// <summary>The manager that <see cref="CinderTweener.DoStart"/> hands tweeners to.</summary>
public class CinderTweenerManager
    : CinderAwaitableManager<ICinderTweenerManager, CinderTweenerManager, CinderTweenerHandler, ICinderTweener>,
        ICinderTweenerManager
{
    /// <summary>
    /// Without flags, removal means finishing: the target gets its final value and the callback
    /// runs.
    /// </summary>
    public override void Remove(ICinderTweener argTweener) => Remove(argTweener, true, true);

    public override void Remove(IList<ICinderTweener> argTweeners) => Remove(argTweeners, true, true);

    public void Remove(ICinderTweener argTweener, bool argTweenToEnd, bool argCallCB) =>
        _updatableHandler.Remove(argTweener, argTweenToEnd, argCallCB);

    public void Remove(IEnumerable<ICinderTweener> argTweeners, bool argTweenToEnd, bool argCallCB)
    {
        foreach (var tweener in argTweeners)
        {
            Remove(tweener, argTweenToEnd, argCallCB);
        }
    }

    /// <summary>
    /// TTarget must be the very type the tweener was declared with, since the interface is not
    /// variant. A CanvasGroup passed as a base type finds no alpha tweeners.
    /// </summary>
    public void RemoveTweenersWithTarget<TTarget>(TTarget argTarget)
        where TTarget : class =>
        DropWhere<TTarget>(target => Equals(target, argTarget));

    public void RemoveTweenersWithTargetType<TTarget>()
        where TTarget : class =>
        DropWhere<TTarget>(_ => true);

    public bool AreAnyOneOffTweensPlaying()
    {
        var tweeners = GetManagedItems();
        for (var i = 0; i < tweeners.Count; i++)
        {
            // Goes by style alone, so a paused tweener counts too.
            if (tweeners[i].Style == CinderTweener.PlayStyle.Once)
            {
                return true;
            }
        }

        return false;
    }

    protected override CinderTweenerHandler CreateHandler() => new();

    private void DropWhere<TTarget>(Func<TTarget?, bool> argMatches)
        where TTarget : class
    {
        foreach (var tweener in GetManagedItems())
        {
            if (tweener is ICinderTweenerWithTarget<TTarget> targeted && argMatches(targeted.Target))
            {
                _updatableHandler.Remove(tweener);
            }
        }
    }
}
