/*
 * Serves settings by key from the last JSON object that was read successfully. Fetch posts the
 * read to the engine, swaps in the new values and only then raises Updated, so listeners that call
 * Find see them. A missing or broken file leaves the earlier values standing.
 */
using System.Text.Json;

namespace Quibbleworth;

/// <summary>Stands in for a settings server: one optional JSON object in the data folder, read at every fetch.</summary>
internal sealed class FileRemoteSettings(string argDataFolder) : IRemoteSettings
{
    private readonly string _path = Path.Combine(argDataFolder, "remote-settings.json");
    private JsonElement? _values;

    public event Action? Updated;

    public void Fetch() => Engine.Post(() =>
    {
        if (File.Exists(_path) && Read() is { } values)
        {
            _values = values;
            Updated?.Invoke();
        }
    });

    /// <summary>
    /// Gives null before the first good fetch. Numbers keep the text they have in the file, but a
    /// JSON true comes back as "True".
    /// </summary>
    public string? Find(string argKey) =>
        _values is { } values && values.TryGetProperty(argKey, out var value) && value.ValueKind != JsonValueKind.Null
            ? value.ToString()
            : null;

    private JsonElement? Read()
    {
        try
        {
            var values = JsonElement.Parse(File.ReadAllText(_path));
            // Caught just below, so an array or a bare number is logged and ignored like malformed
            // JSON.
            return values.ValueKind == JsonValueKind.Object ? values : throw new JsonException("It does not hold an object.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Ignoring {_path}: {exception.Message}");
            return null;
        }
    }
}
