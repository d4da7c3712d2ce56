namespace CinderCore.DataStructures;

/// <summary>Groups pools so that they are filled and emptied together.</summary>
public class PoolManager(List<IPool> argPools)
{
    private readonly List<IPool> _pools = argPools;

    public PoolManager()
        : this([])
    {
    }

    public void Add(IPool argPool) => _pools.Add(argPool);

    public void InitPools() => _pools.ForEach(pool => pool.Init());

    public void ClearPools() => _pools.ForEach(pool => pool.Clear());
}
