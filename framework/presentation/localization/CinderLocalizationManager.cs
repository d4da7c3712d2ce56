/*
 * Keeps one shared manager and answers lookups from the table that is installed. The first use of
 * Instance loads the asset and reads the saved preference and the device's culture, but it loads
 * no table; that takes a call to ChangeLocalizationLanguage. From then on GetLocalized reads the
 * table, and labels can follow a change through the two events. DoReset undoes all this and leaves
 * the instance in place.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace CinderCore;

/// <summary>
/// The asset that lists the supported languages, holds the string table of one of them and remembers the player's
/// choice. Until a table is loaded every key stands for itself.
/// </summary>
public partial class CinderLocalizationManager : Asset, ICinderLocalizationManager
{
    public const string PATH_TO_LOCALIZATION_MANAGER = "Localization/LocalizationManager";
    public const string LANGUAGE_PREFERENCE_KEY = "CinderLocalization_LanguagePreference";
    public const string DEFAULT_LOCALIZATION_LANGUAGE_ASSET_PATH = "Localization/";

    private static CinderLocalizationManager? _instance;

    static CinderLocalizationManager() => Engine.OnShutdown(() => _instance = null);

    /// <summary>The game's manager asset, loaded on first use. A program that registers none has none.</summary>
    public static CinderLocalizationManager? Instance
    {
        get
        {
            // Tested on each access: a manager that is gone is loaded anew, and a failed load is
            // tried again next time.
            if (!_instance.Exists())
            {
                _instance = BuiltInAssets.Load<CinderLocalizationManager>(PATH_TO_LOCALIZATION_MANAGER);
                _instance?.InitializeOnCreation();
            }

            return _instance;
        }
    }

    /// <summary>The manager if one is alive, without loading one: asking what culture to write in loads nothing.</summary>
    internal static CinderLocalizationManager? LiveInstance => _instance.Exists() ? _instance : null;

    /// <summary>The supported languages, of which the first is the default.</summary>
    public IReadOnlyList<CinderLanguageDefinition> LanguageDefinitions { get; init; } =
        [new(SystemLanguage.English, DEFAULT_LOCALIZATION_LANGUAGE_ASSET_PATH + "English")];

    public CinderLocalizationValues? LocalizationValues { get; private set; }

    /// <summary>
    /// What is shown, which can differ from LanguagePreference: that may be Unknown, or a language
    /// for which the default is standing in.
    /// </summary>
    public SystemLanguage LoadedLanguage => LocalizationValues?.Language ?? SystemLanguage.Unknown;

    public SystemLanguage LanguagePreference { get; private set; } = SystemLanguage.Unknown;

    public CinderEvent OnLanguageWillChange { get; } = new();

    public CinderEvent OnLanguageChanged { get; } = new();

    /// <summary>
    /// The device's culture once initialised, then that of the installed table if it names one.
    /// </summary>
    public CultureInfo CurrentCulture { get; private set; } = CultureInfo.InvariantCulture;

    public string this[string argKey] => GetLocalized(argKey);

    public static string GetFormattedBadString(string argKey) => argKey;

    /// <summary>
    /// Codes are matched exactly and in capitals, so "FR" gives French while "fr" gives the
    /// fallback.
    /// </summary>
    public static SystemLanguage GetLanguageForCode(string argCode, SystemLanguage argFallback = SystemLanguage.English) =>
        argCode switch
        {
            "EN" => SystemLanguage.English,
            "FR" => SystemLanguage.French,
            "DE" => SystemLanguage.German,
            "IT" => SystemLanguage.Italian,
            "JA" => SystemLanguage.Japanese,
            "KO" => SystemLanguage.Korean,
            "PT" or "PT-BR" => SystemLanguage.Portuguese,
            "RU" => SystemLanguage.Russian,
            "ES" => SystemLanguage.Spanish,
            "ZH-HANS" => SystemLanguage.ChineseSimplified,
            "ZH-HANT" => SystemLanguage.ChineseTraditional,
            _ => argFallback,
        };

    public virtual void DoInit()
    {
    }

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
    }

    public void DoLateUpdate(CinderTime argDeltaTime)
    {
    }

    public void DoFixedUpdate(CinderTime argDeltaTime)
    {
    }

    public virtual void DoReset()
    {
        // Unloads without raising OnLanguageWillChange. Both events are then emptied, so listeners
        // have to subscribe again after a reset.
        DoUnloadCurrentLocalizationLanguage();
        OnLanguageWillChange.Clear();
        OnLanguageChanged.Clear();
        TakePreferenceAndCulture();
    }

    /// <summary>
    /// The list pattern also covers an empty list, which gives Unknown instead of throwing.
    /// </summary>
    public virtual SystemLanguage GetDefaultLanguage() =>
        LanguageDefinitions is [var first, ..] ? first.Language : SystemLanguage.Unknown;

    public virtual SystemLanguage GetSystemLanguage() => DeviceLanguage.Language;

    public CinderLanguageDefinition? GetDefinitionForLanguage(SystemLanguage argLanguage) =>
        LanguageDefinitions.FirstOrDefault(definition => definition.Language == argLanguage);

    public bool IsLanguageSupported(SystemLanguage argLanguage) => GetDefinitionForLanguage(argLanguage) is not null;

    public bool AreLocalizationValuesLoaded() => LocalizationValues is not null;

    public virtual bool DoesContainKey(string argKey) => LocalizationValues?.ContainsKey(argKey) ?? false;

    [return: NotNullIfNotNull(nameof(argKey))]
    public virtual string? GetLocalized(string? argKey)
    {
        // An empty key, or a lookup before any table is installed, gets its own argument back. A
        // missing key ends the same way through GetFormattedBadString, so null comes out only when
        // null went in.
        if (string.IsNullOrEmpty(argKey) || LocalizationValues is null)
        {
            return argKey;
        }

        return LocalizationValues.TryGetValue(argKey, out var text) ? text : GetFormattedBadString(argKey);
    }

    /// <summary>
    /// The key is looked up at each ToString and not here, so a wrapper made under English gives
    /// the French text once French is installed.
    /// </summary>
    public virtual CinderFuncString GetLocalizedTextWrapper(string argKey) => new(() => GetLocalized(argKey));

    /// <summary>
    /// The standard format "d" is the culture's short date, without a time of day.
    /// </summary>
    public string GetLocalizedShortDateTimeString(DateTime argDate) => GetLocalizedDateTimeString(argDate, "d");

    public string GetLocalizedDateTimeString(DateTime argDate, string argFormat) => argDate.ToString(argFormat, CurrentCulture);

    protected virtual void InitializeOnCreation() => TakePreferenceAndCulture();

    /// <summary>
    /// With nothing saved the preference is Unknown, which validation later turns into the device's
    /// language.
    /// </summary>
    protected virtual void LoadLanguagePreferenceFromPlayerPrefs() =>
        LanguagePreference = (SystemLanguage)Preferences.GetInt(LANGUAGE_PREFERENCE_KEY, (int)SystemLanguage.Unknown);

    private void TakePreferenceAndCulture()
    {
        LoadLanguagePreferenceFromPlayerPrefs();
        CurrentCulture = DeviceLanguage.Culture;
    }
}
