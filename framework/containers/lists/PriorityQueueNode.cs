namespace CinderCore.DataStructures;

/// <summary>An item waiting in a <see cref="PriorityQueue{QueueType}"/>.</summary>
public readonly record struct PriorityQueueNode<QueueType>(long PriorityValue, QueueType Item);
