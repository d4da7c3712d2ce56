namespace CinderCore.DataStructures;

/// <summary>A value that returns to what it first was on a soft reset.</summary>
public class CinderResettableValue<StoredValueType>(StoredValueType argInitialValue, StoredValueType argValue) : ICinderResettable
{
    public CinderResettableValue(StoredValueType argInitialValue)
        : this(argInitialValue, argInitialValue)
    {
    }

    public StoredValueType InitialValue { get; } = argInitialValue;

    public StoredValueType Value { get; set; } = argValue;

    public virtual void DoReset() => Value = InitialValue;
}
