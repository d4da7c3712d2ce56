namespace Quibbleworth.Testing;

/// <summary>Remote settings that a test sets, and that arrive when the test says so.</summary>
public sealed class ScriptedRemoteSettings : IRemoteSettings
{
    private readonly Dictionary<string, string> _values = [];

    public event Action? Updated;

    public int Fetches { get; private set; }

    public void Fetch() => Fetches++;

    public string? Find(string argKey) => _values.GetValueOrDefault(argKey);

    /// <summary>Holds a value without announcing it, as one kept from an earlier run would be.</summary>
    public ScriptedRemoteSettings Set(string argKey, string argValue)
    {
        _values[argKey] = argValue;
        return this;
    }

    public void Deliver() => Updated?.Invoke();
}
