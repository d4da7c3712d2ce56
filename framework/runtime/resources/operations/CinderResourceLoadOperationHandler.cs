namespace CinderCore;

/// <summary>Ticks pending loads. The lookup by path changes at once, without waiting for the next tick as the list does.</summary>
public class CinderResourceLoadOperationHandler : CinderAwaitableHandler<ICinderResourceLoadOperation>
{
    private readonly Dictionary<string, ICinderResourceLoadOperation> _loadOperationDictionary = [];

    public ICinderResourceLoadOperation this[string argResourcePath] => _loadOperationDictionary[argResourcePath];

    public bool ContainsKey(string argResourcePath) => _loadOperationDictionary.ContainsKey(argResourcePath);

    public override void Dispose()
    {
        _loadOperationDictionary.Clear();
        base.Dispose();
    }

    protected override void AddItemToAddQueue(ICinderResourceLoadOperation argItemToAdd)
    {
        _loadOperationDictionary[argItemToAdd.ResourcePath] = argItemToAdd;
        base.AddItemToAddQueue(argItemToAdd);
    }

    protected override void AddItemToRemoveQueue(ICinderResourceLoadOperation argItemToRemove)
    {
        // A newer load may have taken the path over.
        if (_loadOperationDictionary.GetValueOrDefault(argItemToRemove.ResourcePath) == argItemToRemove)
        {
            _loadOperationDictionary.Remove(argItemToRemove.ResourcePath);
        }

        base.AddItemToRemoveQueue(argItemToRemove);
    }
}
