/*
 * Checks which region and language name MachineSurvey.Take reports for a given runtime culture and
 * set of locale variables. The one theory records the current cultures and variables, puts a row's
 * values in their place, takes the survey and compares two of its facts. The finally block puts
 * the recorded values back, because environment variables belong to the whole process and would
 * otherwise leak into later tests.
 */
using System.Globalization;

namespace Quibbleworth.Tests;

/// <summary>What the desktop makes of the system's region and language.</summary>
public sealed class MachineSurveyTests
{
    /// <summary>
    /// The order matters: the test zips these names with argAll, argMessages and argLang, so a
    /// reordering here would set the wrong variables.
    /// </summary>
    private static readonly string[] LOCALE_VARIABLES = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>An empty culture is the runtime's own when it finds none, or has none at all, as in invariant mode.</summary>
    [Theory]
    [InlineData("en-GB", "", "", "en_US.UTF-8", "GB", "en-GB")]
    [InlineData("zh-Hant-TW", "", "", "", "TW", "zh-Hant-TW")]
    [InlineData("", "", "", "de_DE@euro", "DE", "de-DE")]
    [InlineData("", "", "", "C.UTF-8", "", "")]
    [InlineData("", "", "", "not a locale!", "", "")]
    [InlineData("", "ja_JP.UTF-8", "", "fr_FR.UTF-8", "JP", "ja-JP")]
    [InlineData("", "", "es_ES.UTF-8", "fr_FR.UTF-8", "ES", "es-ES")]
    [InlineData("", "C", "", "fr_FR.UTF-8", "", "")]
    public void TheRegionAndLanguageFallBackOnTheEnvironmentAsTheCLibraryReadsIt(
        string argCulture, string argAll, string argMessages, string argLang, string argRegion, string argLanguage)
    {
        var (culture, language) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        // A variable that was not set is recorded as null, and setting null later removes it
        // again.
        var variables = LOCALE_VARIABLES.Select(name => (name, Environment.GetEnvironmentVariable(name))).ToList();
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(argCulture);
            foreach (var (name, value) in LOCALE_VARIABLES.Zip([argAll, argMessages, argLang]))
            {
                Environment.SetEnvironmentVariable(name, value);
            }

            var facts = MachineSurvey.Take(new("", "", "", "", 0));
            Assert.Equal((argRegion, argLanguage), (facts.Region, CultureInfo.GetCultureInfo(facts.Culture).Name));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, language);
            variables.ForEach(variable => Environment.SetEnvironmentVariable(variable.name, variable.Item2));
        }
    }
}
