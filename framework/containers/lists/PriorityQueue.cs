namespace CinderCore.DataStructures;

/// <summary>A queue that gives out the highest priority first and, among equals, the item that has waited longest.</summary>
public class PriorityQueue<QueueType>(int argSize = 0)
{
    // In ascending order, so that the next to leave comes off the end.
    private readonly List<PriorityQueueNode<QueueType>> _queueList = new(argSize);

    public void Enqueue(long argPriorityValue, QueueType argItem)
    {
        var index = _queueList.Count;
        while (index > 0 && _queueList[index - 1].PriorityValue >= argPriorityValue)
        {
            index--;
        }

        _queueList.Insert(index, new(argPriorityValue, argItem));
    }

    public QueueType Dequeue()
    {
        var item = Peek();
        _queueList.RemoveAt(_queueList.Count - 1);
        return item;
    }

    public QueueType Peek() => _queueList[^1].Item;

    /// <summary>Of equal items, removes the one that would leave soonest.</summary>
    public bool Remove(QueueType argItemToRemove)
    {
        var index = _queueList.FindLastIndex(node => EqualityComparer<QueueType>.Default.Equals(node.Item, argItemToRemove));
        if (index >= 0)
        {
            _queueList.RemoveAt(index);
        }

        return index >= 0;
    }

    public long GetHighestPriorityValue() => IsEmpty() ? 0 : _queueList[^1].PriorityValue;

    public bool IsEmpty() => _queueList.Count == 0;

    public void Clear() => _queueList.Clear();
}
