/*
 * Supplies the statistics table with its rows and handles the wiping of the records. Each row
 * pairs a caption key with a function that turns a game type into text, and these functions look
 * the records up when they are called. A press on the reset button asks for confirmation first; on
 * yes, the records are reset, the labels read them again, and the reset is logged.
 */
namespace Foxglove;

/// <summary>The player's records, over all games and in quick play, and the button that wipes them.</summary>
public sealed partial class FGStatisticsUI() : FGTabScreen(FGHUD.HUDTabs.Statistics)
{
    public const string PUZZLES_SOLVED_FORMAT = "{0} / {1}";

    /// <summary>
    /// The order here is the order on screen. The streak rows are flagged for quick play, so their
    /// readers are not asked for the overall total.
    /// </summary>
    private static readonly Entry[] ENTRIES =
    [
        new(Strings.StatisticsPuzzlesSolved, SolvedOfFinished),
        new(Strings.StatisticsBestTime, type => Records.GetBestTimeRecord(type).PrettyString()),
        new(Strings.StatisticsAverageTime, type => Records.GetAverageTimeRecord(type).PrettyString()),
        new(Strings.StatisticsFewestMoves, type => Records.GetFewestMovesRecord(type).PrettyString()),
        new(Strings.StatisticsAverageMoves, type => Records.GetAverageMovesRecord(type).PrettyString()),
        new(Strings.StatisticsAverageHints, type => Records.GetAverageHintsRecord(type).PrettyString()),
        new(Strings.StatisticsBestStreak, type => Records.GetBestWinStreakRecord(type).PrettyString(), IsQuickPlayOnly: true),
        new(Strings.StatisticsCurrentStreak, type => Records.GetCurrentWinStreakRecord(type).PrettyString(), IsQuickPlayOnly: true),
    ];

    private static FGStatistics Records => FGDataManager.Instance.Statistics;

    protected override void OnCreated()
    {
        base.OnCreated();
        _resetStatsButton.Clicked += OnResetStatisticsButtonPressed;
    }

    /// <summary>
    /// Shows solved puzzles out of all finished ones, where finished is solved plus failed: 12
    /// solved and 3 failed give "12 / 15". If neither record is valid, the solved record's own text
    /// stands alone, without the slash.
    /// </summary>
    private static string SolvedOfFinished(FGGameType argType)
    {
        var (solved, failed) = (Records.GetPuzzlesSolvedRecord(argType), Records.GetPuzzlesFailedRecord(argType));
        var finished = CinderPlayerFormat.Number(solved.RawRecordValue + failed.RawRecordValue, "N0");
        return solved.IsValid || failed.IsValid
            ? CinderPlayerFormat.Format(PUZZLES_SOLVED_FORMAT, solved.PrettyString(), finished)
            : solved.PrettyString();
    }

    /// <summary>
    /// The first offer carries no action, so declining changes nothing. If no popup is returned,
    /// the whole chain is skipped and the records stay.
    /// </summary>
    private void OnResetStatisticsButtonPressed() => UI.CreateAndShowPopup()
        ?.Say(Strings.StatisticsResetStatisticsWarningHeader, Strings.StatisticsResetStatisticsWarningBody)
        .Offer(Strings.PopupNoWait)
        .Offer(Strings.PopupYes, ResetStatistics);

    private void ResetStatistics()
    {
        Records.DoReset();
        // Has to follow the reset, because each label reads its record again at this point.
        _statisticsLabels.ForEach(label => label.UpdateText());
        CinderAnalyticsManager.Instance.LogEvent(FGAnalyticsManager.STATISITCS_REST);
    }

    private sealed record Entry(string Key, Func<FGGameType, string> Read, bool IsQuickPlayOnly = false);
}
