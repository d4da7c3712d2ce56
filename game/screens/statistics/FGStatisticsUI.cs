using System.Globalization;

namespace Foxglove;

/// <summary>The player's records, over all games and in quick play, and the button that wipes them.</summary>
public sealed partial class FGStatisticsUI() : FGTabScreen(FGHUD.HUDTabs.Statistics)
{
    public const string PUZZLES_SOLVED_FORMAT = "{0} / {1}";

    private static readonly Entry[] ENTRIES =
    [
        new("STATISTICS_PUZZLES_SOLVED", SolvedOfFinished),
        new("STATISTICS_BEST_TIME", type => Records.GetBestTimeRecord(type).PrettyString()),
        new("STATISTICS_AVERAGE_TIME", type => Records.GetAverageTimeRecord(type).PrettyString()),
        new("STATISTICS_FEWEST_MOVES", type => Records.GetFewestMovesRecord(type).PrettyString()),
        new("STATISTICS_AVERAGE_MOVES", type => Records.GetAverageMovesRecord(type).PrettyString()),
        new("STATISTICS_AVERAGE_HINTS", type => Records.GetAverageHintsRecord(type).PrettyString()),
        new("STATISTICS_BEST_STREAK", type => Records.GetBestWinStreakRecord(type).PrettyString(), IsQuickPlayOnly: true),
        new("STATISTICS_CURRENT_STREAK", type => Records.GetCurrentWinStreakRecord(type).PrettyString(), IsQuickPlayOnly: true),
    ];

    private static FGStatistics Records => FGDataManager.Instance.Statistics;

    protected override void OnCreated()
    {
        base.OnCreated();
        _resetStatsButton.Clicked += OnResetStatisticsButtonPressed;
    }

    private static string SolvedOfFinished(FGGameType argType)
    {
        var (solved, failed) = (Records.GetPuzzlesSolvedRecord(argType), Records.GetPuzzlesFailedRecord(argType));
        var finished = (solved.RawRecordValue + failed.RawRecordValue).ToString("N0", CultureInfo.CurrentCulture);
        return solved.IsValid || failed.IsValid
            ? string.Format(CultureInfo.CurrentCulture, PUZZLES_SOLVED_FORMAT, solved.PrettyString(), finished)
            : solved.PrettyString();
    }

    private void OnResetStatisticsButtonPressed() => UI.CreateAndShowPopup()
        ?.Say("STATISTICS_RESET_STATISTICS_WARNING_HEADER", "STATISTICS_RESET_STATISTICS_WARNING_BODY")
        .Offer("POPUP_NO_WAIT")
        .Offer("POPUP_YES", ResetStatistics);

    private void ResetStatistics()
    {
        Records.DoReset();
        _statisticsLabels.ForEach(label => label.UpdateText());
        CinderAnalyticsManager.Instance.LogEvent(FGAnalyticsManager.STATISITCS_REST);
    }

    private sealed record Entry(string Key, Func<FGGameType, string> Read, bool IsQuickPlayOnly = false);
}
