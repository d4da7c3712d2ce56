using System.Collections;

namespace CinderCore;

/// <summary>An ordered list of unique items that finds an item's position in constant time.</summary>
public class CinderHashList<ItemType> : IList<ItemType>, IReadOnlyList<ItemType>
    where ItemType : notnull
{
    private readonly List<ItemType> _itemList = [];
    private readonly Dictionary<ItemType, int> _itemIndices = [];

    public int Count => _itemList.Count;

    public bool IsReadOnly => false;

    public ItemType this[int argIndex]
    {
        get => _itemList[argIndex];
        set => throw new NotSupportedException("Use Add() or Remove() instead!");
    }

    public int IndexOf(ItemType argItem) => _itemIndices.TryGetValue(argItem, out var index) ? index : -1;

    public bool Contains(ItemType argItem) => _itemIndices.ContainsKey(argItem);

    public void Add(ItemType argItem) => Insert(Count, argItem);

    /// <summary>Inserts the item, unless it is present already.</summary>
    public void Insert(int argIndex, ItemType argItem)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(argIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(argIndex, Count);
        if (_itemIndices.TryAdd(argItem, argIndex))
        {
            _itemList.Insert(argIndex, argItem);
            RecordPositionsFrom(argIndex + 1);
        }
    }

    public void RemoveAt(int argIndex)
    {
        _itemIndices.Remove(_itemList[argIndex]);
        _itemList.RemoveAt(argIndex);
        RecordPositionsFrom(argIndex);
    }

    public bool Remove(ItemType argItem)
    {
        var index = IndexOf(argItem);
        if (index >= 0)
        {
            RemoveAt(index);
        }

        return index >= 0;
    }

    public void Clear()
    {
        _itemList.Clear();
        _itemIndices.Clear();
    }

    public void CopyTo(ItemType[] argArray, int argArrayIndex) => _itemList.CopyTo(argArray, argArrayIndex);

    public List<ItemType>.Enumerator GetEnumerator() => _itemList.GetEnumerator();

    IEnumerator<ItemType> IEnumerable<ItemType>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void RecordPositionsFrom(int argIndex)
    {
        for (var i = argIndex; i < _itemList.Count; i++)
        {
            _itemIndices[_itemList[i]] = i;
        }
    }
}
