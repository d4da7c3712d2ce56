/*
 * Asks an app rater every hour for 450 days whether to prompt, and compares the hours at which it
 * says yes with the expected days.
 */
namespace CinderCore.Tests;

/// <summary>How long the request for a rating waits each time.</summary>
public sealed class AppRaterTests
{
    /// <summary>
    /// The waits are 3, 7, 14 and 30 days, then 365 + 3 before they start again: 54 + 368 = 422.
    /// Rating on day 10 brings that pause forward, to 378.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 3, 10, 24, 54, 422, 429, 443 })]
    [InlineData(10, new[] { 3, 10, 378, 385, 399, 429 })]
    public void EachPromptWaitsLongerThanTheLastAndARatingEndsThemForAYear(int argRatedOnDay, int[] argPromptDays)
    {
        var rater = new CinderAppRater(new CinderAppRaterData());
        var prompted = new List<int>();
        for (var hour = 0; hour < 450 * 24; hour++)
        {
            if (rater.ShouldShowAppRaterPrompt(new DateTime(2024, 1, 1, 18, 0, 0).AddHours(hour), new Version(1, 0)))
            {
                prompted.Add(hour);
                if (hour == argRatedOnDay * 24)
                {
                    rater.MarkAppAsRated();
                }
            }
        }

        Assert.Equal(argPromptDays.Select(day => day * 24), prompted);
    }
}
