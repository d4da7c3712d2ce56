namespace Kiln;

/// <summary>One of the few reused views through which a <see cref="RecyclingList"/> shows its data.</summary>
public class ListCell : Component
{
    public int DataIndex { get; internal set; }

    internal Template? Origin { get; set; }
}
