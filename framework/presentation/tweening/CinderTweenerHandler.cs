namespace CinderCore;

/// <summary>The running tweeners, with those waiting to join or leave them.</summary>
public class CinderTweenerHandler : CinderAwaitableHandler<ICinderTweener>
{
    public void Remove(ICinderTweener argTweener, bool argTweenToEnd, bool argCallCB)
    {
        if (CanRemove(argTweener))
        {
            argTweener.EndTween(argTweenToEnd, argCallCB);
            Remove(argTweener);
        }
    }

    protected override void AddItemToAddQueue(ICinderTweener argItemToAdd)
    {
        // Otherwise the target would be drawn once in its old pose before the first tick.
        if (argItemToAdd.Delay <= 0)
        {
            argItemToAdd.SampleTween(0, false);
        }

        base.AddItemToAddQueue(argItemToAdd);
    }
}
