namespace CinderCore.DataStructures;

/// <summary>
/// What the pooled collections share, though each has a base class of its own: an object is taken under its pool's
/// lock and goes back at most once.
/// </summary>
internal struct PoolLoan<PoolType>
{
    private Pool<PoolType>? _pool;

    public readonly bool IsDisposed => _pool is null;

    public static PoolLoan<PoolType> Take(Pool<PoolType> argPool, out PoolType argItem)
    {
        lock (argPool)
        {
            argItem = argPool.Fetch();
        }

        return new PoolLoan<PoolType> { _pool = argPool };
    }

    public void GiveBack(PoolType argItem)
    {
        var pool = _pool!;
        _pool = null;
        lock (pool)
        {
            pool.Release(argItem);
        }
    }
}
