using System.Globalization;

namespace CinderCore.Extensions;

/// <summary>Keeps long integers, bytes and whole records in the preferences store. Committing is the caller's business.</summary>
public static class PlayerPrefExtensions
{
    public static void SetLong(string argKey, long argValue) => Preferences.SetString(argKey, argValue.ToString(CultureInfo.InvariantCulture));

    public static long GetLong(string argKey, long argDefault = 0) =>
        long.TryParse(Preferences.GetString(argKey), CultureInfo.InvariantCulture, out var value) ? value : argDefault;

    public static void SetByte(string argKey, byte argValue) => Preferences.SetInt(argKey, argValue);

    public static long GetByte(string argKey, byte argDefault = 0) => unchecked((byte)Preferences.GetInt(argKey, argDefault));

    public static void SetObject<T>(string argKey, T argRecord)
        where T : notnull => Preferences.SetString(argKey, RecordJson.ToJson(argRecord));

    public static T? GetObject<T>(string argKey, T? argDefault = default) =>
        Preferences.GetString(argKey) is { Length: > 0 } json ? RecordJson.FromJson<T>(json) : argDefault;

    /// <summary>Reads the stored record into an existing one; fields that the stored text lacks keep their values.</summary>
    public static void OverwriteObject<T>(string argKey, T argRecord)
        where T : class
    {
        if (Preferences.GetString(argKey) is { Length: > 0 } json)
        {
            RecordJson.Overwrite(json, argRecord);
        }
    }
}
