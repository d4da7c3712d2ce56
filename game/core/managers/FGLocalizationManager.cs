namespace Foxglove;

/// <summary>The languages that the game speaks.</summary>
public sealed class FGLocalizationManager : CinderLocalizationManager
{
    private const int UNLISTED_CULTURE_CODE = 4096;

    private static readonly Language[] LANGUAGES =
    [
        new(SystemLanguage.English, Strings.Languages.En, CultureCode: 1033),
        new(SystemLanguage.Spanish, Strings.Languages.Es, CultureCode: 3082),
        new(SystemLanguage.French, Strings.Languages.Fr, CultureCode: 1036),
        new(SystemLanguage.Japanese, Strings.Languages.Ja, CultureCode: 1041),
    ];

    internal static bool HasEnglish => LoadTable(LANGUAGES[0]) is not null;

    /// <summary>The English text of a key, whatever language is loaded, or the key itself if there is none.</summary>
    internal static string InEnglish(string argKey)
    {
        if (LoadTable(LANGUAGES[0]) is not { } table)
        {
            return argKey;
        }

        var index = table.Keys.ToList().IndexOf(argKey);
        var text = index >= 0 ? table.Texts[index] : argKey;
        BuiltInAssets.Unload(table);
        return text;
    }

    /// <summary>
    /// The game brings no Japanese font of its own, so that language depends on the player's. The face asked is the one
    /// that buttons are engraved in, so that the list of languages opens no other to show "日本語" in an English game.
    /// </summary>
    public static bool HasFontFor(SystemLanguage argLanguage) =>
        argLanguage != SystemLanguage.Japanese || FontFamily.Japanese.CanDraw('あ', FontWeight.Black);

    /// <summary>A language that would be all empty boxes gives way to the default one, until a font is installed.</summary>
    public override SystemLanguage GetValidatedLanguage(SystemLanguage argRequested) =>
        base.GetValidatedLanguage(argRequested) is var language && HasFontFor(language) ? language : GetDefaultLanguage();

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

        var values = new CinderRichLocalizationValues(argLanguage.Name, CultureCodeFor(argLanguage), table.Keys, table.Texts)
        {
            FallbackFontAsset = argLanguage.Name == SystemLanguage.Japanese ? FontFamily.Japanese : null,
        };
        BuiltInAssets.Unload(table);
        return values;
    }

    /// <summary>Countries that share a language write their dates differently, so the player's own comes first.</summary>
    private static int CultureCodeFor(Language argLanguage) =>
        DeviceLanguage.Language == argLanguage.Name && DeviceLanguage.FoundCulture is { LCID: not UNLISTED_CULTURE_CODE and var code }
            ? code
            : argLanguage.CultureCode;

    private static StringTable? LoadTable(Language argLanguage) => BuiltInAssets.Load<StringTable>($"{StringTable.FOLDER}/{argLanguage.Folder}");

    private sealed record Language(SystemLanguage Name, string Folder, int CultureCode)
    {
        public string Path => DEFAULT_LOCALIZATION_LANGUAGE_ASSET_PATH + Name;
    }
}
