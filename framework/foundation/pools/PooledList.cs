namespace CinderCore.DataStructures;

/// <summary>A scratch list, borrowed empty with <c>Create</c> and given back with <c>Dispose</c>. Keep no reference to it afterwards.</summary>
public class PooledList<ListType> : List<ListType>, IDisposable
{
    private static readonly Pool<PooledList<ListType>> _globalPool = new(() => []);

    private PoolLoan<PooledList<ListType>> _loan;

    public static PooledList<ListType> Create() => Create(_globalPool);

    public static PooledList<ListType> Create(Pool<PooledList<ListType>> argPool)
    {
        var loan = PoolLoan<PooledList<ListType>>.Take(argPool, out var borrowed);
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
