namespace CinderCore.DataPrivacy;

public partial class CinderDataPrivacyManager
{
    /// <summary>The Union's members, Iceland, Liechtenstein, Norway and the United Kingdom, with their territories.</summary>
    public static readonly IReadOnlySet<string> KNOW_EUROPEAN_UNION_COUNTRIES = new HashSet<string>
    {
        "AC", "AI", "AT", "AW", "AX", "BE", "BG", "BL", "BM", "BQ", "CW", "CY", "CZ", "DE", "DK", "EE", "ES",
        "FI", "FK", "FO", "FR", "GB", "GF", "GG", "GI", "GL", "GP", "GR", "GS", "HR", "HU", "IC", "IE", "IM",
        "IO", "IS", "IT", "JE", "KY", "LI", "LT", "LU", "LV", "MF", "MQ", "MS", "MT", "NC", "NL", "NO", "PF",
        "PL", "PM", "PN", "PT", "RE", "RO", "SE", "SH", "SI", "SK", "SX", "TA", "TC", "VG", "WF", "YT",
    };

    /// <summary>Whether the locale or the phone network places the player where consent must be asked.</summary>
    public static bool IsUserInEuropeanUnion(bool argDefaultValue)
    {
        using var codes = PooledList<string?>.Create();
        codes.AddRange(CinderUtils.GetCountryCodeFromLocale(), CinderUtils.GetCountryCodeFromTelephony());
        codes.RemoveAll(string.IsNullOrEmpty);
        return codes.Count == 0
            ? argDefaultValue
            : codes.Exists(code => KNOW_EUROPEAN_UNION_COUNTRIES.Contains(code!.Split('-')[0].ToUpperInvariant()));
    }
}
