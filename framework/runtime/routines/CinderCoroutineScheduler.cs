using System.Collections;
using CinderCore.Gameplay;

namespace CinderCore;

/// <summary>Steps routines once a frame, and remembers the named events that they can wait for.</summary>
public class CinderCoroutineScheduler : CinderAwaitableHandler<CinderCoroutine>, ICinderCoroutineRunner
{
    private readonly HashSet<string> _completedEvents = [];

    /// <summary>Runs the body up to its first wait before returning.</summary>
    public virtual CinderCoroutine StartCinderCoroutine(IEnumerator argCoroutineFiber, string? argTag = null)
    {
        var routine = new CinderCoroutine(argCoroutineFiber, argTag);
        Add(routine);
        return routine;
    }

    public virtual void StopCinderCoroutine(CinderCoroutine argCoroutineToStop) => Remove(argCoroutineToStop);

    public override void Add(CinderCoroutine? argCoroutineToAdd)
    {
        if (argCoroutineToAdd is not null)
        {
            UpdateItem(CinderTime.ZERO, argCoroutineToAdd);
            base.Add(argCoroutineToAdd);
        }
    }

    public bool IsRunningCoroutines() => HasActiveItems();

    public bool IsRunningCoroutine(CinderCoroutine argCoroutine) => _itemsToUpdate.Contains(argCoroutine);

    public void StopAllCoroutines() => RemoveAll();

    public void HurryUpCoroutines(string? argTagToHurry) => HurryUpCoroutines([argTagToHurry]);

    public void HurryUpCoroutines(HashSet<string?> argTagsToHurry) => HurryUp(routine => argTagsToHurry.Contains(routine.GetTag()));

    public void HurryUpAllCoroutines() => HurryUp(_ => true);

    /// <summary>Releases the routines that wait for the event, and every later wait for it until it is removed.</summary>
    public void Notify(string argEventName)
    {
        _completedEvents.Add(argEventName);
        NotifyWaiting(argEventName);
    }

    /// <summary>Releases only the routines that wait for the event now, newest first.</summary>
    public void NotifyWaiting(string argEventName)
    {
        for (var i = _itemsToUpdate.Count - 1; i >= 0; i--)
        {
            if (_itemsToUpdate[i].Notify(argEventName))
            {
                UpdateItem(CinderTime.ZERO, _itemsToUpdate[i]);
            }
        }
    }

    public void RemoveEvent(string argEventName) => _completedEvents.Remove(argEventName);

    public override void Dispose()
    {
        base.Dispose();
        _completedEvents.Clear();
    }

    protected override void UpdateItem(CinderTime argDeltaTime, CinderCoroutine argItem) =>
        argItem.DoUpdate(argDeltaTime, _completedEvents);

    private void HurryUp(Func<CinderCoroutine, bool> argFilter)
    {
        foreach (var routine in _itemsToUpdate.Where(argFilter))
        {
            routine.HurryUp();
        }
    }
}
