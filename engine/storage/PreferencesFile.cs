using System.Text.Json;

namespace Kiln;

/// <summary>
/// The preferences on disk. Files are only ever written beside their place and renamed into it, so whenever the
/// power fails, either the save before or the save after is there. A damaged file is set aside, never overwritten.
/// </summary>
internal sealed class PreferencesFile(IFileSystem argFiles, string argFolder)
{
    private static readonly JsonWriterOptions INDENTED = new() { Indented = true };

    private readonly string _current = Path.Combine(argFolder, "preferences.json");
    private readonly string _previous = Path.Combine(argFolder, "preferences.previous.json");
    private readonly string _draft = Path.Combine(argFolder, "preferences.new.json");

    // Unreadable files that could not be moved yet, and that no save may replace until they have been.
    private readonly List<string> _damaged = [];
    private byte[]? _lastGood;

    /// <summary>Whether the values came from the previous save because the current one was lost.</summary>
    public bool WasRestored { get; private set; }

    public Dictionary<string, object> Load()
    {
        var current = TryRead(_current);
        var values = current ?? TryRead(_previous);
        WasRestored = current is null && values is not null;
        Attempt("set a damaged save aside", SetDamagedAside);
        return values ?? [];
    }

    public bool Save(Dictionary<string, object> argValues) => Attempt("save", () =>
    {
        var contents = JsonText.Compose(INDENTED, writer =>
        {
            writer.WriteStartObject();
            foreach (var (key, value) in argValues)
            {
                writer.WritePropertyName(key);
                JsonText.WriteValue(writer, value);
            }

            writer.WriteEndObject();
        });
        SetDamagedAside();
        Replace(_previous, _lastGood ?? contents);
        Replace(_current, contents);
        _lastGood = contents;
    });

    private static Dictionary<string, object> Parse(byte[] argContents)
    {
        using var document = JsonDocument.Parse(new MemoryStream(argContents));
        Dictionary<string, object> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            values[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetInt32();
        }

        return values;
    }

    private static bool IsDiskFailure(Exception argException) => argException is IOException or UnauthorizedAccessException;

    private Dictionary<string, object>? TryRead(string argPath)
    {
        if (!argFiles.Exists(argPath))
        {
            return null;
        }

        try
        {
            var contents = argFiles.Read(argPath);
            var values = Parse(contents);
            _lastGood = contents;
            return values;
        }
        catch (Exception exception) when (IsDiskFailure(exception) || exception is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error($"{argPath} is unreadable and will be set aside: {exception.Message}");
            _damaged.Add(argPath);
            return null;
        }
    }

    private void SetDamagedAside()
    {
        while (_damaged is [var path, ..])
        {
            var freeName = Enumerable.InfiniteSequence(1, 1)
                .Select(number => Path.Combine(argFolder, $"preferences.damaged-{number}.json"))
                .First(name => !argFiles.Exists(name));
            argFiles.Rename(path, freeName);
            _damaged.RemoveAt(0);
        }
    }

    private void Replace(string argPath, byte[] argContents)
    {
        argFiles.WriteThrough(_draft, argContents);
        argFiles.Rename(_draft, argPath);
    }

    private bool Attempt(string argDeed, Action argAction)
    {
        try
        {
            argAction();
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"Could not {argDeed} in {argFolder}: {exception.Message}");
            return false;
        }
    }
}
