using System.Text;

namespace CinderCore.DataStructures;

/// <summary>A scratch text buffer, borrowed empty with <c>Create</c> and given back with <c>Dispose</c>. Keep no reference to it afterwards.</summary>
public class PooledStringBuilder : IDisposable
{
    private static readonly Pool<PooledStringBuilder> _globalPool = new(() => new());

    private PoolLoan<PooledStringBuilder> _loan;

    public StringBuilder Text { get; set; } = new();

    public static PooledStringBuilder Create() => Create(_globalPool);

    public static PooledStringBuilder Create(Pool<PooledStringBuilder> argPool)
    {
        var loan = PoolLoan<PooledStringBuilder>.Take(argPool, out var borrowed);
        borrowed._loan = loan;
        return borrowed;
    }

    public override string ToString() => Text.ToString();

    public virtual void Dispose()
    {
        if (!_loan.IsDisposed)
        {
            Text.Clear();
            _loan.GiveBack(this);
        }
    }
}
