using System.Globalization;

namespace Kiln;

/// <summary>The player's language and way of writing dates, as the host reports them.</summary>
public static class DeviceLanguage
{
    public static SystemLanguage Language => Engine.Host.Device.Culture.Split('-') switch
    {
        ["en", ..] => SystemLanguage.English,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ru", ..] => SystemLanguage.Russian,
        ["es", ..] => SystemLanguage.Spanish,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        _ => SystemLanguage.Unknown,
    };

    /// <summary>
    /// The player's culture where the runtime has it, or null: the language is known by its name all the same. A locale
    /// such as "C" names none, and the invariant culture that stands for it is no one's.
    /// </summary>
    public static CultureInfo? FoundCulture => Cultures.Find(Engine.Host.Device.Culture) is { Name.Length: > 0 } culture ? culture : null;

    /// <summary>The player's culture, or the invariant one where the runtime doesn't have it.</summary>
    public static CultureInfo Culture => FoundCulture ?? CultureInfo.InvariantCulture;
}
