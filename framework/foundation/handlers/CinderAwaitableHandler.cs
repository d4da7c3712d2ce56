/*
 * Replaces the base class's tick with one that leaves finished items unticked and queues them for
 * removal, so they are disposed as the next tick begins.
 */
namespace CinderCore;

/// <summary>A handler whose items are no longer ticked, and leave, once they are done.</summary>
public abstract class CinderAwaitableHandler<AwaitableType> : CinderUpdateableHandler<AwaitableType>
    where AwaitableType : ICinderUpdateable, ICinderAwaitable, IDisposable
{
    public override void DoUpdate(CinderTime argDeltaTime)
    {
        HandlePendingItems();
        for (var i = 0; i < _itemsToUpdate.Count; i++)
        {
            var item = _itemsToUpdate[i];
            if (!item.IsDone)
            {
                UpdateOrRemove(argDeltaTime, item);
            }

            // Asked after the update, so an item that finishes in this tick is queued in it. If
            // the update threw, the item is queued already and CanRemove drops the second request.
            if (IsDone(item))
            {
                Remove(item);
            }
        }
    }

    /// <summary>
    /// The pattern refuses null as well as an item that is already done.
    /// </summary>
    protected override bool CanAdd(AwaitableType argItemToAdd) => argItemToAdd is { IsDone: false } && base.CanAdd(argItemToAdd);

    /// <summary>
    /// Decides only about leaving. An override that answers false keeps a done item in the handler,
    /// though DoUpdate still doesn't tick it.
    /// </summary>
    protected virtual bool IsDone(AwaitableType argAwaitable) => argAwaitable.IsDone;
}
