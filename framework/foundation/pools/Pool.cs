/*
 * Fetch pops a waiting object, or calls the create delegate when none is fit for use, and Release
 * pushes it back. The optional delegates run on fetch, on release and on Clear. Nothing is created
 * before Init or a Fetch that finds no usable object. PoolLoan locks the pool itself around Fetch
 * and Release.
 */
namespace CinderCore.DataStructures;

/// <summary>Keeps released objects for reuse, the latest first. It takes no lock.</summary>
public class Pool<PoolType>(
    Func<PoolType> argCreate,
    Action<PoolType>? argDestroy,
    Action<PoolType>? argFetch,
    Action<PoolType>? argRelease,
    int argInitialPoolSize = Pool<PoolType>.DEFAULT_POOL_SIZE) : IPool
{
    public const int DEFAULT_POOL_SIZE = 32;

    /// <summary>
    /// Here the number only reserves capacity; Init makes the objects.
    /// </summary>
    private readonly Stack<PoolType> _stack = new(argInitialPoolSize);
    private readonly Func<PoolType> _factoryCreate = argCreate;
    private readonly Action<PoolType>? _factoryDestroy = argDestroy;
    private readonly Action<PoolType>? _factoryFetch = argFetch;
    private readonly Action<PoolType>? _factoryRelease = argRelease;
    private readonly int _initialPoolSize = argInitialPoolSize;

    public Pool(Func<PoolType> argCreate, int argInitialPoolSize = DEFAULT_POOL_SIZE)
        : this(argCreate, null, null, null, argInitialPoolSize)
    {
    }

    /// <summary>Replaces whatever is waiting with the initial number of new objects.</summary>
    public virtual void Init()
    {
        Clear();
        for (var i = 0; i < _initialPoolSize; i++)
        {
            _stack.Push(_factoryCreate());
        }
    }

    public virtual void Clear()
    {
        while (_stack.TryPop(out var item))
        {
            _factoryDestroy?.Invoke(item);
        }
    }

    public PoolType Fetch()
    {
        var item = TakeOrCreate();
        _factoryFetch?.Invoke(item);
        return item;
    }

    /// <summary>
    /// Release an object once per fetch, since a second push would lend it to two borrowers.
    /// </summary>
    public void Release(PoolType? argItem)
    {
        if (argItem is not null)
        {
            // Runs before the push, so that an object is already tidied when it becomes available.
            _factoryRelease?.Invoke(argItem);
            _stack.Push(argItem);
        }
    }

    public int GetPoolSize() => _stack.Count;

    private PoolType TakeOrCreate()
    {
        // Unusable objects are dropped without the destroy delegate, and the search goes on down
        // the stack.
        while (_stack.TryPop(out var item))
        {
            // A scene load may have destroyed a component while it waited.
            if (item is not (null or EngineObject { IsAlive: false }))
            {
                return item;
            }
        }

        return _factoryCreate();
    }
}
