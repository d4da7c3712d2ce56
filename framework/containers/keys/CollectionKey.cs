using System.Collections;

namespace CinderCore.DataStructures;

/// <summary>Lets a whole collection be a dictionary's key. The collection is not copied, so changing it changes the key.</summary>
public abstract class CollectionKey<CollectionType>(CollectionType? argCollection)
    where CollectionType : ICollection
{
    protected const int HASH_SEED = 17;

    protected readonly CollectionType? _collection = argCollection;

    protected int Count => _collection?.Count ?? 0;

    protected IEnumerable<object?> Items => _collection?.Cast<object?>() ?? [];

    protected static int HashOf(object? argItem) => argItem?.GetHashCode() ?? 0;
}
