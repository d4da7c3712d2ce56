using System.Collections;

namespace CinderCore.DataStructures;

/// <summary>
/// An authored table with one slot for each value of an enumeration. Slots are addressed by a value's position in
/// ascending order, not by its number.
/// </summary>
public class EnumBoundArray<BoundEnumType, ItemType> : IEnumerable<ItemType>
    where BoundEnumType : struct, Enum
{
    public static readonly IReadOnlyList<BoundEnumType> ENUM_VALUES = Enum.GetValues<BoundEnumType>();

    private ItemType[]? _items;

    public EnumBoundArray() => _items = new ItemType[ENUM_VALUES.Count];

    /// <summary>Takes authored items, which may date from a longer or shorter enumeration.</summary>
    public EnumBoundArray(ItemType[] argAuthoredItems) => _items = argAuthoredItems;

    /// <summary>The slots, padded or cut to the enumeration's length on first reading.</summary>
    public ItemType[]? Items
    {
        get
        {
            if (_items is not null)
            {
                Array.Resize(ref _items, ENUM_VALUES.Count);
            }

            return _items;
        }

        set
        {
            if (value is not null && value != _items && value.Length != ENUM_VALUES.Count)
            {
                throw new NotSupportedException();
            }

            _items = value;
        }
    }

    public int Length => _items!.Length;

    public ItemType this[int argPosition]
    {
        get => Items![argPosition];
        set => Items![argPosition] = value;
    }

    public virtual IEnumerator<ItemType> GetEnumerator()
    {
        for (var i = 0; i < Items?.Length; i++)
        {
            yield return this[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
