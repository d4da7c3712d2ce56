/*
 * Registers string tables and a localization manager as factories, under the names by which they
 * are later loaded, and then hands out the manager's instance. A test can register another table
 * under the same name before the language is loaded.
 */
namespace CinderCore.Tests;

/// <summary>Registers a manager with three tiny string tables, and a fourth language whose table is missing.</summary>
internal static class TestLanguages
{
    /// <summary>
    /// Keys and texts pair up by position, so a table's texts must keep this order.
    /// </summary>
    private static readonly string[] KEYS = ["GREETING", "SWITCH"];

    public static CinderLocalizationManager Register()
    {
        BuiltInAssets.Register("English", () => new CinderLocalizationValues(SystemLanguage.English, 1033, KEYS, ["Hello {0}", "Language"]));
        BuiltInAssets.Register("French", () => new CinderLocalizationValues(SystemLanguage.French, 1036, KEYS, ["Bonjour {0}", "Langue"]));
        BuiltInAssets.Register("Japanese", () => new CinderRichLocalizationValues(SystemLanguage.Japanese, 1041, KEYS, ["こんにちは{0}", "言語"])
        {
            FallbackFontAsset = FontFamily.Japanese,
        });

        // A definition's asset name is the language's own name, which must match the names
        // registered above.
        SystemLanguage[] languages = [SystemLanguage.English, SystemLanguage.French, SystemLanguage.Japanese, SystemLanguage.Spanish];
        BuiltInAssets.Register(CinderLocalizationManager.PATH_TO_LOCALIZATION_MANAGER, () => new CinderLocalizationManager
        {
            LanguageDefinitions = [.. languages.Select(language => new CinderLanguageDefinition(language, $"{language}"))],
        });
        // Asked for last, when the factory for the manager is in place.
        return CinderLocalizationManager.Instance!;
    }
}
