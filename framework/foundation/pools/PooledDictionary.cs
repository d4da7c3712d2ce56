/*
 * Create takes an instance from the shared pool or a given one through a PoolLoan, and Dispose
 * empties it and returns it to that same pool. The loan kept in the instance remembers the pool
 * and turns a second Dispose into a no-op.
 */
namespace CinderCore.DataStructures;

/// <summary>A scratch dictionary, borrowed empty with <c>Create</c> and given back with <c>Dispose</c>. Keep no reference to it afterwards.</summary>
public class PooledDictionary<DictionaryKeyType, DictionaryValueType> : Dictionary<DictionaryKeyType, DictionaryValueType>, IDisposable
    where DictionaryKeyType : notnull
{
    private static readonly Pool<PooledDictionary<DictionaryKeyType, DictionaryValueType>> _globalPool = new(() => []);

    /// <summary>
    /// Must stay writable, because GiveBack clears the loan in place.
    /// </summary>
    private PoolLoan<PooledDictionary<DictionaryKeyType, DictionaryValueType>> _loan;

    public static PooledDictionary<DictionaryKeyType, DictionaryValueType> Create() => Create(_globalPool);

    public static PooledDictionary<DictionaryKeyType, DictionaryValueType> Create(Pool<PooledDictionary<DictionaryKeyType, DictionaryValueType>> argPool)
    {
        var loan = PoolLoan<PooledDictionary<DictionaryKeyType, DictionaryValueType>>.Take(argPool, out var borrowed);
        borrowed._loan = loan;
        return borrowed;
    }

    public virtual void Dispose()
    {
        if (!_loan.IsDisposed)
        {
            // Emptied before the return, since another thread may borrow it straight afterwards.
            Clear();
            _loan.GiveBack(this);
        }
    }
}
