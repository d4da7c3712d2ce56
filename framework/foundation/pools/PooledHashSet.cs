namespace CinderCore.DataStructures;

/// <summary>A scratch set, borrowed empty with <c>Create</c> and given back with <c>Dispose</c>. Keep no reference to it afterwards.</summary>
public class PooledHashSet<HashSetType> : HashSet<HashSetType>, IDisposable
{
    private static readonly Pool<PooledHashSet<HashSetType>> _globalPool = new(() => []);

    private PoolLoan<PooledHashSet<HashSetType>> _loan;

    public static PooledHashSet<HashSetType> Create() => Create(_globalPool);

    public static PooledHashSet<HashSetType> Create(Pool<PooledHashSet<HashSetType>> argPool)
    {
        var loan = PoolLoan<PooledHashSet<HashSetType>>.Take(argPool, out var borrowed);
        borrowed._loan = loan;
        return borrowed;
    }

    public virtual void Dispose()
    {
        if (!_loan.IsDisposed)
        {
            Clear();
            _loan.GiveBack(this);
        }
    }
}
