namespace Foxglove;

/// <summary>The languages that the game speaks.</summary>
public sealed class FGLocalizationManager : CinderLocalizationManager
{
    private static readonly Language[] LANGUAGES =
    [
        new(SystemLanguage.English, "en", CultureCode: 1033),
        new(SystemLanguage.Spanish, "es", CultureCode: 3082),
        new(SystemLanguage.French, "fr", CultureCode: 1036),
        new(SystemLanguage.Japanese, "ja", CultureCode: 1041),
    ];

    internal static void RegisterAssets()
    {
        BuiltInAssets.Register(PATH_TO_LOCALIZATION_MANAGER, () => new FGLocalizationManager
        {
            LanguageDefinitions = [.. LANGUAGES.Select(language => new CinderLanguageDefinition(language.Name, language.Path))],
        });
        foreach (var language in LANGUAGES)
        {
            BuiltInAssets.Register(language.Path, () => LoadValues(language));
        }
    }

    private static CinderRichLocalizationValues? LoadValues(Language argLanguage)
    {
        // English is better than bare keys, should a translation be missing from the installation.
        if ((LoadTable(argLanguage) ?? LoadTable(LANGUAGES[0])) is not { } table)
        {
            return null;
        }

        var values = new CinderRichLocalizationValues(argLanguage.Name, argLanguage.CultureCode, table.Keys, table.Texts)
        {
            FallbackFontAsset = argLanguage.Name == SystemLanguage.Japanese ? FontFamily.Japanese : null,
        };
        BuiltInAssets.Unload(table);
        return values;
    }

    private static StringTable? LoadTable(Language argLanguage) => BuiltInAssets.Load<StringTable>($"{StringTable.FOLDER}/{argLanguage.Folder}");

    private sealed record Language(SystemLanguage Name, string Folder, int CultureCode)
    {
        public string Path => DEFAULT_LOCALIZATION_LANGUAGE_ASSET_PATH + Name;
    }
}
