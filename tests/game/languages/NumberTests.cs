/*
 * The computer's culture and the game's language are set apart on purpose, and the statistics
 * screen and a short date are then read back. Only the language may decide the separators and the
 * order of the date.
 */
namespace Foxglove.Tests;

/// <summary>Figures and dates are written as the game's language writes them, whatever the computer's own region.</summary>
public sealed class NumberTests
{
    [Theory]
    [InlineData("en-US", SystemLanguage.French, "2,88", "1\u202F234 / 1\u202F235", "21/12/2026")]
    [InlineData("ja-JP", SystemLanguage.French, "2,88", "1\u202F234 / 1\u202F235", "21/12/2026")]
    [InlineData("ja-JP", SystemLanguage.Spanish, "2,88", "1.234 / 1.235", "21/12/2026")]
    [InlineData("fr-FR", SystemLanguage.English, "2.88", "1,234 / 1,235", "12/21/2026")]
    [InlineData("fr-FR", SystemLanguage.Japanese, "2.88", "1,234 / 1,235", "2026/12/21")]
    public void TheLedgerReadsAsItsLanguageWritesOnAComputerOfAnotherRegion(
        string argComputer, SystemLanguage argLanguage, string argAverage, string argSolved, string argDate)
    {
        // This comes before the session, so that the game starts under the foreign culture.
        using var computer = new ComputerCulture(argComputer);
        using var game = GameSession.AtMainMenu(host =>
        {
            host.Device = host.Device with { Culture = argComputer };
            Preferences.SetInt(CinderLocalizationManager.LANGUAGE_PREFERENCE_KEY, (int)argLanguage);
        });
        var records = game.Data.Statistics;
        // The row shows wins out of all puzzles played: 1234 solved and 1 failed read as 1,234 /
        // 1,235 in English.
        records.GetPuzzlesSolvedRecord(FGGameType.Total).UpdateRecord(1234);
        records.GetPuzzlesFailedRecord(FGGameType.Total).UpdateRecord(1);
        // Seven threes and a two make 23 over 8 puzzles, or 2.875, which shows as 2.88 and so
        // tests both the rounding and the decimal mark.
        foreach (var moves in (long[])[3, 3, 3, 3, 3, 3, 3, 2])
        {
            records.GetAverageMovesRecord(FGGameType.Total).UpdateRecord(moves);
        }

        game.Player.Tap("Statistics");

        Assert.Equal(argLanguage, CinderLocalizationManager.Instance!.LoadedLanguage);
        Assert.Equal((argAverage, argSolved), (Figure("AVERAGE_MOVES"), Figure("PUZZLES_SOLVED")));
        Assert.Equal(argDate, CinderLocalizationManager.Instance.GetLocalizedShortDateTimeString(new DateTime(2026, 12, 21)));

        string Figure(string argRow) => game.Player.Find($"STATISTICS_{argRow}/{FGGameType.Total}").SceneObject.Get<Label>()!.VisibleText;
    }
}
