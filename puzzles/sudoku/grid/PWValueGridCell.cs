namespace Puzzlewright;

/// <summary>A grid cell that carries one value.</summary>
public class PWValueGridCell<ValueType>(ValueType? argValue) : PWGridCell
{
    public ValueType? Value = argValue;

    public PWValueGridCell()
        : this(default)
    {
    }
}
