namespace Kiln;

/// <summary>The two-letter codes of the languages, which name folders of translations whatever cultures the runtime has.</summary>
public static class LanguageCodes
{
    /// <summary>The code of a language, such as "fr", or null for an unknown one.</summary>
    public static string? Of(SystemLanguage argLanguage) => argLanguage switch
    {
        SystemLanguage.English => "en",
        SystemLanguage.French => "fr",
        SystemLanguage.German => "de",
        SystemLanguage.Italian => "it",
        SystemLanguage.Japanese => "ja",
        SystemLanguage.Korean => "ko",
        SystemLanguage.Portuguese => "pt",
        SystemLanguage.Russian => "ru",
        SystemLanguage.Spanish => "es",
        SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => "zh",
        _ => null,
    };
}
