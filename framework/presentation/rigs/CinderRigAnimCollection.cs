namespace CinderCore.RigAnims;

/// <summary>The animation sets of one rig.</summary>
public sealed class CinderRigAnimCollection : Asset
{
    private Dictionary<string, CinderRigAnimSet>? _collectionDictionary;

    public List<CinderRigAnimSet> Collection { get; init; } = [];

    /// <summary>The sets by name, as the list stood when this was first asked for. Of two with one name, the later counts.</summary>
    public IReadOnlyDictionary<string, CinderRigAnimSet> CollectionDictionary => _collectionDictionary ??= IndexByName();

    public int Count => Collection.Count;

    public CinderRigAnimSet? this[string argSetName] => CollectionDictionary.GetValueOrDefault(argSetName);

    public CinderRigAnimSet this[int argIndex]
    {
        get => Collection[argIndex];
        set => Collection[argIndex] = value;
    }

    private Dictionary<string, CinderRigAnimSet> IndexByName()
    {
        var sets = new Dictionary<string, CinderRigAnimSet>();
        foreach (var set in Collection)
        {
            sets[set.SetName] = set;
        }

        return sets;
    }
}
