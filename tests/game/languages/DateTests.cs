/*
 * Short dates follow the player's own country where the game has its language, so fr-CA keeps
 * 2026-12-21, while de-DE falls back to the American order.
 */
namespace Foxglove.Tests;

public sealed class DateTests
{
    [Theory]
    [InlineData("en-US", "12/21/2026")]
    [InlineData("en-GB", "21/12/2026")]
    [InlineData("fr-CA", "2026-12-21")]
    [InlineData("de-DE", "12/21/2026")]
    public void ADateIsWrittenAsInThePlayersCountryIfTheGameSpeaksItsLanguage(string argCulture, string argDate)
    {
        using var game = GameSession.AtMainMenu(host => host.Device = host.Device with { Culture = argCulture });

        Assert.Equal(argDate, CinderLocalizationManager.Instance!.GetLocalizedShortDateTimeString(new DateTime(2026, 12, 21)));
    }
}
