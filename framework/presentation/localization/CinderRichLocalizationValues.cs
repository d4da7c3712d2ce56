namespace CinderCore;

/// <summary>A string table that brings a font for the characters that the main font lacks.</summary>
public class CinderRichLocalizationValues(
    SystemLanguage argLanguage, int argCultureCode, IEnumerable<string> argKeys, IEnumerable<string> argTexts)
    : CinderLocalizationValues(argLanguage, argCultureCode, argKeys, argTexts)
{
    public FontFamily? FallbackFontAsset { get; init; }

    public override void DoLoad()
    {
        if (FallbackFontAsset is not null)
        {
            FontFamily.Fallbacks.Add(FallbackFontAsset);
        }
    }

    public override void DoUnload() => FontFamily.Fallbacks.Clear();
}
