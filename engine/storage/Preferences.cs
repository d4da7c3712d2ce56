namespace Kiln;

/// <summary>Strings and integers by key, kept between runs. A change reaches the disk at the next commit, pause or quit.</summary>
public static class Preferences
{
    private static Dictionary<string, object> _values = [];
    private static PreferencesFile? _file;
    private static bool _hasChanges;

    public static bool HasKey(string argKey) => _values.ContainsKey(argKey);

    public static int GetInt(string argKey, int argDefault = 0) => _values.GetValueOrDefault(argKey) as int? ?? argDefault;

    public static string GetString(string argKey, string argDefault = "") => _values.GetValueOrDefault(argKey) as string ?? argDefault;

    public static void SetInt(string argKey, int argValue) => Set(argKey, argValue);

    public static void SetString(string argKey, string? argValue) => Set(argKey, argValue ?? "");

    public static void Delete(string argKey) => _hasChanges |= _values.Remove(argKey);

    public static void DeleteAll()
    {
        _hasChanges |= _values.Count > 0;
        _values.Clear();
    }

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
        _hasChanges |= !argValue.Equals(_values.GetValueOrDefault(argKey));
        _values[argKey] = argValue;
    }
}
