/*
 * Creates its handler in OnCreated and from then on passes ticks, additions, removals and queries
 * straight to it, keeping no items of its own. A concrete manager supplies the handler through
 * CreateHandler.
 */
namespace CinderCore;

/// <summary>Wraps one handler in a manager, so that the game manager ticks its items and a soft reset disposes them.</summary>
public abstract class CinderUpdateableManger<ManagerBaseType, ManagerType, UpdatableHandlerType, UpdateableType>
    : CinderMonoManager<ManagerBaseType, ManagerType>, ICinderUpdateableManger<UpdatableHandlerType, UpdateableType>
    where ManagerBaseType : ICinderUpdateableManger<UpdatableHandlerType, UpdateableType>
    where ManagerType : CinderMonoManager<ManagerBaseType, ManagerType>, ManagerBaseType
    where UpdatableHandlerType : CinderUpdateableHandler<UpdateableType>
    where UpdateableType : ICinderManagedUpdateable
{
    /// <summary>
    /// Null until OnCreated has run, so the forwarding methods can't be used before that.
    /// </summary>
    protected UpdatableHandlerType _updatableHandler = null!;

    /// <summary>
    /// The tick that matters most to the handler: its queues are emptied here, and not in the late
    /// or fixed update.
    /// </summary>
    public override void DoUpdate(CinderTime argDeltaTime) => _updatableHandler.DoUpdate(argDeltaTime);

    public override void DoLateUpdate(CinderTime argDeltaTime) => _updatableHandler.DoLateUpdate(argDeltaTime);

    public override void DoFixedUpdate(CinderTime argDeltaTime) => _updatableHandler.DoFixedUpdate(argDeltaTime);

    /// <summary>
    /// The null check allows a reset before the handler exists. Afterwards the same handler stays
    /// in use, since disposing only empties it.
    /// </summary>
    public override void DoReset() => _updatableHandler?.Dispose();

    public virtual void Add(UpdateableType argItemToAdd) => _updatableHandler.Add(argItemToAdd);

    public virtual void Add(IList<UpdateableType> argItemsToAdd) => _updatableHandler.Add(argItemsToAdd);

    public virtual void Remove(UpdateableType argItemToRemove) => _updatableHandler.Remove(argItemToRemove);

    public virtual void Remove(IList<UpdateableType> argItemsToRemove) => _updatableHandler.Remove(argItemsToRemove);

    public virtual void RemoveAll() => _updatableHandler.RemoveAll();

    /// <summary>
    /// Hands out the handler's live list; changing it directly would bypass the queues, the hooks
    /// and disposal.
    /// </summary>
    public virtual CinderHashList<UpdateableType> GetManagedItems() => _updatableHandler.GetManagedItems();

    public virtual bool HasActiveItems() => _updatableHandler.HasActiveItems();

    public virtual int GetNumActiveItems() => _updatableHandler.GetNumActiveItems();

    public int GetNumPendingItemsToAdd() => _updatableHandler.GetNumPendingItemsToAdd();

    /// <summary>
    /// An override must call this one, or no handler is created.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        _updatableHandler = CreateHandler();
    }

    /// <summary>
    /// Runs after the base class's OnCreated, so it may rely on what that has set up. It must not
    /// return null, as the forwarding methods don't check.
    /// </summary>
    protected abstract UpdatableHandlerType CreateHandler();
}
