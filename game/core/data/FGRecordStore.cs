using System.Text.Json;

namespace Foxglove;

/// <summary>One pass over the saved records, each under a guard of its own, so that a damaged record costs only itself.</summary>
public sealed class FGRecordStore
{
    private readonly List<string> _startedAfresh = [];
    private readonly List<string> _takenFromSaveBefore = [];

    public bool HasFailed { get; private set; }

    /// <summary>The keys of the records that neither the save nor the save before could give, in the order they were read.</summary>
    public IReadOnlyList<string> StartedAfresh => _startedAfresh;

    /// <summary>The keys of the damaged records that the save before gave in their place, and that may be older.</summary>
    public IReadOnlyList<string> TakenFromSaveBefore => _takenFromSaveBefore;

    /// <summary>Where the text of an unreadable record is kept, since the next save overwrites the original.</summary>
    public static string BackupKeyOf(string argKey) => argKey + "_BACKUP";

    /// <summary>The stored record, or a new one if there is none or it is unreadable.</summary>
    public T Read<T>(string argKey, Predicate<T>? argIsPossible = null, params string[] argLists)
        where T : new()
    {
        var record = new T();
        ReadText(argKey, Parse, argLists);
        return record;

        void Parse(string argText)
        {
            // The game writes every field, so an object that names none of them was emptied, not written.
            if (!RecordJson.NamesAFieldOf<T>(JsonElement.Parse(argText)))
            {
                throw new InvalidDataException("It holds none of the record's fields.");
            }

            var parsed = RecordJson.FromJson<T>(argText)!;
            record = argIsPossible?.Invoke(parsed) ?? true ? parsed : throw new InvalidDataException("It holds an impossible value.");

            // A record that reads but can't be written back would fail every save of it, and each would keep the old.
            _ = RecordJson.ToJson(record);
        }
    }

    /// <summary>
    /// Hands over the stored text, if there is any and it is a JSON object with the given lists. An unreadable one is kept
    /// under its backup key, and the copy in the save before is handed over in its place if that one reads. One that the
    /// save left out, since it could not have been written back, is as unreadable, and stays in the file set aside.
    /// </summary>
    public void ReadText(string argKey, Action<string> argParse, params string[] argLists)
    {
        var text = Preferences.GetString(argKey);
        var damage = Preferences.WasLeftOut(argKey)
            ? new InvalidDataException("It is longer than a save can hold, and stays in the file of the save that was set aside.")
            : text == "" ? null : TryHandOver(text, argParse, argLists);
        if (damage is null)
        {
            return;
        }

        HasFailed = true;

        // A text that could not be written back stays in the file set aside, and would fail any save that held it.
        if (!Preferences.WasLeftOut(argKey))
        {
            Preferences.SetString(BackupKeyOf(argKey), text);
        }

        // Whether or not it reads, the save before may hold the last sound copy, so no save of this run replaces it.
        Preferences.KeepSaveBefore();
        string outcome;
        if (Preferences.GetStringFromSaveBefore(argKey) is { Length: > 0 } earlier && TryHandOver(earlier, argParse, argLists) is null)
        {
            Preferences.SetString(argKey, earlier);
            _takenFromSaveBefore.Add(argKey);
            outcome = "the copy in the save before was taken instead";
        }
        else
        {
            _startedAfresh.Add(argKey);
            outcome = "it starts afresh";
        }

        var keptIn = Preferences.WasLeftOut(argKey) ? "left in the file set aside" : $"moved to {BackupKeyOf(argKey)}";
        CinderLog.LogError($"The saved record {argKey} is unreadable and was {keptIn}, and {outcome}. {damage.Message}");
    }

    public void Write(string argKey, Func<object> argRecord) => WriteText(argKey, () => RecordJson.ToJson(argRecord()));

    public void WriteText(string argKey, Func<string> argText)
    {
        try
        {
            Preferences.SetString(argKey, argText());
        }
        catch (Exception error)
        {
            HasFailed = true;
            CinderLog.LogError($"The record {argKey} could not be saved, and stays as it was stored. {error}");
        }
    }

    /// <returns>What was wrong with the text, or null if it was handed over.</returns>
    private static Exception? TryHandOver(string argText, Action<string> argParse, string[] argLists)
    {
        try
        {
            RequireShape(JsonElement.Parse(argText), argLists);
            argParse(argText);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    private static void RequireShape(JsonElement argJson, string[] argLists)
    {
        if (argJson.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("It is not an object.");
        }

        foreach (var name in argLists)
        {
            if (!argJson.TryGetProperty(name, out var list) || list.ValueKind != JsonValueKind.Array)
            {
                throw new InvalidDataException($"Its list {name} is missing.");
            }
        }
    }
}
