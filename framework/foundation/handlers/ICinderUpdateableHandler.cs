namespace CinderCore;

/// <summary>A set of items that are ticked together. Additions and removals take effect at the next tick.</summary>
public interface ICinderUpdateableHandler<UpdateableType> : ICinderFullUpdateable
    where UpdateableType : notnull
{
    void Add(UpdateableType argItemToAdd);

    void Add(IList<UpdateableType> argItemsToAdd);

    void Remove(UpdateableType argItemToRemove);

    void Remove(IList<UpdateableType> argItemsToRemove);

    void RemoveAll();

    /// <returns>The live list of active items, not a copy.</returns>
    CinderHashList<UpdateableType> GetManagedItems();

    int GetNumActiveItems();

    bool HasActiveItems();

    int GetNumPendingItemsToAdd();
}
