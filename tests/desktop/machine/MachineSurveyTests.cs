using System.Globalization;

namespace Quibbleworth.Tests;

/// <summary>What the desktop makes of the system's region.</summary>
public sealed class MachineSurveyTests
{
    [Theory]
    [InlineData("en-GB", "en_US.UTF-8", "GB")]
    [InlineData("zh-Hant-TW", "", "TW")]
    [InlineData("", "de_DE@euro", "DE")]
    [InlineData("", "C.UTF-8", "")]
    [InlineData("", "not a locale!", "")]
    public void TheRegionIsBareAndFallsBackOnTheEnvironment(string argCulture, string argLang, string argRegion)
    {
        var (culture, language, lang) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture, Environment.GetEnvironmentVariable("LANG"));
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(argCulture);
            Environment.SetEnvironmentVariable("LANG", argLang);
            var facts = MachineSurvey.Take(new("", "", "", "", 0));
            Assert.Equal((argRegion, facts.Culture), (facts.Region, CultureInfo.GetCultureInfo(facts.Culture).Name));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, language);
            Environment.SetEnvironmentVariable("LANG", lang);
        }
    }
}
