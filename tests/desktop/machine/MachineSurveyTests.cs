using System.Globalization;

namespace Quibbleworth.Tests;

public sealed class MachineSurveyTests
{
    [Theory]
    [InlineData("en-GB", "en_US.UTF-8", "GB")]
    [InlineData("zh-Hant-TW", "", "TW")]
    [InlineData("", "de_DE@euro", "DE")]
    [InlineData("", "C.UTF-8", "")]
    public void TheRegionIsBareAndFallsBackOnTheEnvironment(string argCulture, string argLang, string argRegion)
    {
        var (culture, lang) = (CultureInfo.CurrentCulture, Environment.GetEnvironmentVariable("LANG"));
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(argCulture);
            Environment.SetEnvironmentVariable("LANG", argLang);
            Assert.Equal(argRegion, MachineSurvey.Take(new("", "", "", "", 0)).Region);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            Environment.SetEnvironmentVariable("LANG", lang);
        }
    }
}
