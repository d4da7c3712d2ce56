/*
 * Holds one list of active items and two queues. Add and Remove only fill the queues; DoUpdate
 * first calls HandlePendingItems, which moves them through Admit and Dismiss, and then ticks each
 * active item through UpdateOrRemove. A subclass that writes its own DoUpdate must keep that
 * order. It can hook into an item's arrival, tick and departure through HandleAddedItem,
 * UpdateItem and HandleRemovedItem.
 */
namespace CinderCore;

/// <summary>
/// Ticks its items in the order they were added, and disposes each when it leaves. Additions and removals are queued
/// until the start of the next tick, so an item may add or remove others while it runs. One that throws is logged
/// and removed.
/// </summary>
public abstract class CinderUpdateableHandler<UpdateableType> : ICinderUpdateableHandler<UpdateableType>, IDisposable
    where UpdateableType : ICinderUpdateable, IDisposable
{
    protected readonly CinderHashList<UpdateableType> _itemsToUpdate = [];
    protected readonly CinderHashList<UpdateableType> _itemsToAdd = [];
    /// <summary>
    /// An item named here is still in the active list, so if its turn hasn't come yet in the
    /// running tick, it is ticked once more.
    /// </summary>
    protected readonly CinderHashList<UpdateableType> _itemsToRemove = [];

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
        HandlePendingItems();
        // The count is read at each step, so the loop ends at once if an item disposes the handler
        // during its tick.
        for (var i = 0; i < _itemsToUpdate.Count; i++)
        {
            UpdateOrRemove(argDeltaTime, _itemsToUpdate[i]);
        }
    }

    /// <summary>
    /// Does nothing here and leaves the queues alone; only DoUpdate admits and dismisses items.
    /// </summary>
    public virtual void DoFixedUpdate(CinderTime argDeltaTime)
    {
    }

    public virtual void DoLateUpdate(CinderTime argDeltaTime)
    {
    }

    public virtual void Add(UpdateableType argItemToAdd)
    {
        // A duplicate is ignored without a word. So is an active item that awaits removal: it can
        // be added again only after the next tick has dismissed it.
        if (CanAdd(argItemToAdd))
        {
            AddItemToAddQueue(argItemToAdd);
        }
    }

    public virtual void Add(IList<UpdateableType> argItemsToAdd)
    {
        for (var i = 0; i < argItemsToAdd.Count; i++)
        {
            Add(argItemsToAdd[i]);
        }
    }

    public virtual void Remove(UpdateableType argItemToRemove)
    {
        // Doesn't ask whether the handler holds the item: one that was never added is still
        // disposed at the next tick.
        if (CanRemove(argItemToRemove))
        {
            AddItemToRemoveQueue(argItemToRemove);
        }
    }

    public virtual void Remove(IList<UpdateableType> argItemsToRemove)
    {
        for (var i = 0; i < argItemsToRemove.Count; i++)
        {
            Remove(argItemsToRemove[i]);
        }
    }

    /// <summary>Removes the active items; those still waiting to be added stay.</summary>
    public virtual void RemoveAll() => Remove(_itemsToUpdate);

    public CinderHashList<UpdateableType> GetManagedItems() => _itemsToUpdate;

    /// <summary>
    /// Counts items that await removal, and leaves out those that await admission.
    /// </summary>
    public int GetNumActiveItems() => _itemsToUpdate.Count;

    public virtual bool HasActiveItems() => _itemsToUpdate.Count > 0;

    public int GetNumPendingItemsToAdd() => _itemsToAdd.Count;

    /// <summary>Disposes every item at once, some possibly twice, and leaves the handler empty and usable.</summary>
    public virtual void Dispose()
    {
        // Calls CleanUpItem directly, so overrides of HandleRemovedItem don't run. An item queued
        // for removal is usually active too, so its Dispose must bear a second call.
        CleanupItems(_itemsToAdd);
        CleanupItems(_itemsToUpdate);
        CleanupItems(_itemsToRemove);
        _itemsToAdd.Clear();
        _itemsToUpdate.Clear();
        _itemsToRemove.Clear();
    }

    /// <summary>
    /// Additions must come before removals. An item in both queues is then admitted and dismissed
    /// in one pass, without a tick; the other way round, it would be disposed first and become
    /// active afterwards.
    /// </summary>
    protected virtual void HandlePendingItems()
    {
        // The counts are read at every step, because the hooks may queue further items.
        for (var i = 0; i < _itemsToAdd.Count; i++)
        {
            Admit(_itemsToAdd[i]);
        }

        _itemsToAdd.Clear();
        for (var i = 0; i < _itemsToRemove.Count; i++)
        {
            Dismiss(_itemsToRemove[i]);
        }

        _itemsToRemove.Clear();
    }

    /// <summary>
    /// Runs just before the item joins the active list.
    /// </summary>
    protected virtual void HandleAddedItem(UpdateableType argItem)
    {
    }

    /// <summary>
    /// An override must call this or CleanUpItem, or the item leaves without being disposed.
    /// </summary>
    protected virtual void HandleRemovedItem(UpdateableType argItem) => CleanUpItem(argItem);

    protected virtual void CleanUpItem(UpdateableType argItem) => argItem?.Dispose();

    protected virtual void UpdateItem(CinderTime argDeltaTime, UpdateableType argItem) => argItem.DoUpdate(argDeltaTime);

    protected virtual bool CanAdd(UpdateableType argItemToAdd) =>
        !_itemsToAdd.Contains(argItemToAdd) && !_itemsToUpdate.Contains(argItemToAdd);

    /// <summary>
    /// Keeps an item from being queued, and so disposed, twice in one pass.
    /// </summary>
    protected virtual bool CanRemove(UpdateableType argItemToRemove) => !_itemsToRemove.Contains(argItemToRemove);

    protected virtual void AddItemToAddQueue(UpdateableType argItemToAdd) => _itemsToAdd.Add(argItemToAdd);

    protected virtual void AddItemToRemoveQueue(UpdateableType argItemToRemove) => _itemsToRemove.Add(argItemToRemove);

    protected void CleanupItems(IList<UpdateableType> argItemsToClean)
    {
        for (var i = 0; i < argItemsToClean.Count; i++)
        {
            CleanUpItem(argItemsToClean[i]);
        }
    }

    protected void UpdateOrRemove(CinderTime argDeltaTime, UpdateableType argItem)
    {
        try
        {
            UpdateItem(argDeltaTime, argItem);
        }
        catch (Exception exception)
        {
            CinderLog.LogError(exception.ToString());
            // Only queues the item, so the list isn't changed under the loop that is ticking it.
            // The next tick dismisses it before it could run again.
            Remove(argItem);
        }
    }

    private void Admit(UpdateableType argItem)
    {
        try
        {
            HandleAddedItem(argItem);
        }
        catch (Exception exception)
        {
            CinderLog.LogError(exception.ToString());
        }

        // Stands outside the try, so an item whose hook throws is logged but still becomes active.
        _itemsToUpdate.Add(argItem);
    }

    private void Dismiss(UpdateableType argItem)
    {
        try
        {
            HandleRemovedItem(argItem);
        }
        catch (Exception exception)
        {
            CinderLog.LogError(exception.ToString());
        }

        // Comes after the hook, which still finds the item in the list, and outside the try, so a
        // failing hook can't keep it there.
        _itemsToUpdate.Remove(argItem);
    }
}
