namespace CinderCore;

/// <summary>Ticks every started tweener and drops it once it is done.</summary>
public interface ICinderTweenerManager : ICinderAwaitableManager<CinderTweenerHandler, ICinderTweener>
{
    /// <summary>Drops the tweeners of one target where they stand, without their callbacks.</summary>
    void RemoveTweenersWithTarget<TTarget>(TTarget argTarget)
        where TTarget : class;

    /// <summary>Drops the tweeners of every target of a type where they stand, without their callbacks.</summary>
    void RemoveTweenersWithTargetType<TTarget>()
        where TTarget : class;

    void Remove(ICinderTweener argTweener, bool argTweenToEnd, bool argCallCB);

    void Remove(IEnumerable<ICinderTweener> argTweeners, bool argTweenToEnd, bool argCallCB);
}
