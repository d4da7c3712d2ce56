namespace CinderCore;

/// <summary>A supported language and the resource path of its string table.</summary>
public sealed record CinderLanguageDefinition(
    SystemLanguage Language = SystemLanguage.English, string ResourcePath = "Resources/Localization/English");
