namespace CinderCore.DataStructures;

/// <summary>Gives a weight to an item that has none of its own.</summary>
[Serializable]
public class ProbabilityItem<ItemType>(ItemType? argItem, int argWeight) : IProbabilityItem
{
    public ProbabilityItem()
        : this(default, 0)
    {
    }

    public ItemType? Item { get; set; } = argItem;

    public int Weight { get; set; } = argWeight;
}
