namespace Kiln;

/// <summary>Strings and integers by key, kept between runs. A change reaches the disk at the next commit, pause or quit.</summary>
public static class Preferences
{
    // Checking a value costs writing it, so only a text long enough to be in doubt is checked.
    private const int SURELY_WRITABLE_LENGTH = 1 << 20;

    private static Dictionary<string, object> _values = [];
    private static PreferencesFile? _file;
    private static bool _hasChanges;

    public static bool HasKey(string argKey) => _values.ContainsKey(argKey);

    public static int GetInt(string argKey, int argDefault = 0) => _values.GetValueOrDefault(argKey) as int? ?? argDefault;

    public static string GetString(string argKey, string argDefault = "") => _values.GetValueOrDefault(argKey) as string ?? argDefault;

    /// <summary>
    /// The string under the key in the save before the one that was loaded, if that save holds one and can be read:
    /// where a value of the latest save is damaged, it may still be sound there.
    /// </summary>
    public static string? GetStringFromSaveBefore(string argKey) => _file?.LoadSaveBefore().GetValueOrDefault(argKey) as string;

    /// <summary>Whether the latest save could not be read, so that the values came from the save before it. A commit ends it.</summary>
    public static bool WasRolledBack => _file?.WasRolledBack ?? false;

    /// <summary>Whether the latest save was not there, so that the values came from the save before it. A commit ends it.</summary>
    public static bool WasLatestMissing => _file?.WasLatestMissing ?? false;

    /// <summary>Whether there was a save and none of it could be read, so that every value began afresh. A commit ends it.</summary>
    public static bool WasLost => _file?.WasLost ?? false;

    /// <summary>Where the unreadable files of the save are kept: set aside under new names, or still in place if they could not be moved.</summary>
    public static IReadOnlyList<string> UnreadableFiles => _file?.Unreadable ?? [];

    /// <summary>
    /// Whether the loaded save held a value under the key that could not have been written back, such as a string longer
    /// than JSON is written with, and so left it out. The file that holds it is among the <see cref="UnreadableFiles"/>.
    /// </summary>
    public static bool WasLeftOut(string argKey) => _file?.LeftOut.Contains(argKey) ?? false;

    /// <summary>Why the last commit, or the last test of writing, stored nothing; None once a commit has succeeded.</summary>
    public static SaveTrouble Trouble => _file?.Trouble ?? SaveTrouble.None;

    /// <summary>
    /// Tries writing the values where the save goes, without touching it, and says whether it could. A failure is logged,
    /// and the reason is in <see cref="Trouble"/>; a success leaves any trouble that a commit met for a commit to end.
    /// </summary>
    public static bool TestWriting() => _file?.TestWriting(_values) ?? true;

    public static void SetInt(string argKey, int argValue) => Set(argKey, argValue);

    /// <summary>Stores the text, unless it could never be written: then it is logged and the key keeps what it had.</summary>
    public static void SetString(string argKey, string? argValue) => Set(argKey, argValue ?? "");

    public static void Delete(string argKey) => _hasChanges |= _values.Remove(argKey);

    public static void DeleteAll()
    {
        _hasChanges |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>
    /// Leaves the save before as it is at every commit from now on, because it holds something that the loaded save had
    /// lost and that had to begin afresh or be taken from it.
    /// </summary>
    public static void KeepSaveBefore() => _file?.KeepSaveBefore();

    /// <summary>Stores every change. A failure is logged and gives false, and the next commit tries again.</summary>
    public static bool Commit()
    {
        _hasChanges = _hasChanges && _file?.Save(_values) != true;
        return !_hasChanges;
    }

    internal static void Open(IFileSystem argFiles, string argFolder)
    {
        _file = new PreferencesFile(argFiles, argFolder);
        _values = _file.Load();
        _hasChanges = _file.WasRestored;
    }

    internal static void Close() => (_file, _values, _hasChanges) = (null, [], false);

    private static void Set(string argKey, object argValue)
    {
        if (argValue is string { Length: > SURELY_WRITABLE_LENGTH } && !PreferencesFile.IsWritable(argKey, argValue))
        {
            Log.Error($"The value for {argKey} is too long to be saved, and the key keeps what it had.");
            return;
        }

        _hasChanges |= !argValue.Equals(_values.GetValueOrDefault(argKey));
        _values[argKey] = argValue;
    }
}
