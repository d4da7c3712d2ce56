namespace Kiln;

/// <summary>One section of a <see cref="Sheet"/>. It notes which keys were asked for, so that a misspelt one is caught.</summary>
public sealed class SheetSection(SheetValue argName)
{
    private readonly Dictionary<string, SheetValue> _values = [];
    private readonly HashSet<string> _asked = [];

    public SheetValue Name { get; } = argName;

    public SheetValue? Optional(string argKey)
    {
        _asked.Add(argKey);
        return _values.GetValueOrDefault(argKey);
    }

    public SheetValue Required(string argKey) => Optional(argKey) ?? throw Name.Fault($"\"{argKey}\" is missing");

    /// <summary>Fails on the first key that nobody asked for.</summary>
    public void RejectUnknownKeys()
    {
        foreach (var (key, value) in _values)
        {
            if (!_asked.Contains(key))
            {
                throw value.Fault($"unknown key \"{key}\"");
            }
        }
    }

    internal void Add(string argKey, SheetValue argValue)
    {
        if (!_values.TryAdd(argKey, argValue))
        {
            throw argValue.Fault($"\"{argKey}\" is given twice");
        }
    }
}
