using System.Globalization;

namespace CinderCore;

/// <summary>Turns keys into the text of the player's language, and announces when that language changes.</summary>
public interface ICinderLocalizationManager : ICinderManager, ICinderResettable
{
    CinderLocalizationValues? LocalizationValues { get; }

    SystemLanguage LoadedLanguage { get; }

    /// <summary>The language last asked for. <see cref="SystemLanguage.Unknown"/> follows the device.</summary>
    SystemLanguage LanguagePreference { get; }

    CinderEvent OnLanguageWillChange { get; }

    CinderEvent OnLanguageChanged { get; }

    /// <summary>How the loaded language writes numbers and dates, and the device's own way until one is loaded.</summary>
    CultureInfo CurrentCulture { get; }

    string this[string argKey] { get; }

    SystemLanguage GetDefaultLanguage();

    SystemLanguage GetSystemLanguage();

    bool DoesContainKey(string argKey);

    /// <summary>The key's text, or the key itself when there is none.</summary>
    string GetLocalized(string argKey);

    CinderFuncString GetLocalizedTextWrapper(string argKey);

    CinderLanguageDefinition? GetDefinitionForLanguage(SystemLanguage argLanguage);

    bool IsLanguageSupported(SystemLanguage argLanguage);

    bool AreLocalizationValuesLoaded();

    void ChangeLocalizationLanguage(SystemLanguage argLanguageToChangeTo, OnLocalizationLanguageChangedCB? argOnLanguageChanged = null);

    void UnloadCurrentLocalizationLanguage();
}
