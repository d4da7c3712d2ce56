/*
 * Lays out the statistics as a table: a heading line, a gap, then one line per row of ENTRIES with
 * an overall and a quick play figure. Compose makes the figures through Figure, which also
 * collects them in a list. ResetStatistics later walks that list to have the figures read again,
 * so a figure made any other way would keep its old text after a reset.
 */
using static Kiln.Ui;

namespace Foxglove;

// The texts are written on the rules of the ledger in the backdrop.
public sealed partial class FGStatisticsUI
{
    /// <summary>
    /// Entry lines and the heading share these sizes, which keeps the columns aligned. A line is
    /// 378 + 220 + 220 wide plus two gaps of 10, 838 in all.
    /// </summary>
    private const float LINE_HEIGHT = 112;
    private const float CAPTION_WIDTH = 378;
    private const float FIGURE_WIDTH = 220;

    private readonly List<CinderRichLocalizedLabel> _statisticsLabels = [];
    private CinderButton _resetStatsButton = null!;

    public static FGStatisticsUI Build() => Make<FGStatisticsUI>().Compose();

    private static LineLayout Line(CinderRichLocalizedLabel argCaption, Component argOverall, Component argQuickPlay) => Row(
        spacing: 10,
        argCaption.Ranged(Align.Left).Sized(CAPTION_WIDTH, LINE_HEIGHT),
        argOverall.Sized(FIGURE_WIDTH, LINE_HEIGHT),
        argQuickPlay.Sized(FIGURE_WIDTH, LINE_HEIGHT));

    private static CinderRichLocalizedLabel ColumnHead(string argKey) => Theme.Engraving(argKey).AtSize(38).Inked(Palette.Oxblood);

    /// <summary>
    /// An entry for quick play alone gets an empty Stack in the overall column; without it, its
    /// figure would slide left under the wrong heading.
    /// </summary>
    private FGStatisticsUI Compose() => Theme.FullScreen(
        this,
        Theme.Backdrop(Art.BuiltIn.StatisticsLedger),
        Column(
            [
                Line(Theme.Title(Strings.StatisticsLedger).AtSize(62).OnOneLine(), ColumnHead(Strings.StatisticsOverall), ColumnHead(Strings.QuickPlay)),
                Gap(16),
                .. ENTRIES.Select(entry => Line(
                    Theme.Body(entry.Key),
                    entry.IsQuickPlayOnly ? Stack() : Figure(entry, FGGameType.Total),
                    Figure(entry, FGGameType.QuickPlay))),
            ])
            .Pin(Align.TopLeft, 158, -492),
        _resetStatsButton = Theme.Button(Strings.StatisticsResetStatistics, ButtonStyle.Red).Pin(Align.Bottom, 0, 36));

    /// <summary>
    /// The label is given a function and not a finished string, so UpdateText can fetch the current
    /// record each time. The lambda captures the entry and the game type, which ties the label to
    /// one cell.
    /// </summary>
    private CinderRichLocalizedLabel Figure(Entry argEntry, FGGameType argType)
    {
        var figure = Theme.Heading().AtSize(52).Inked(Palette.NightTeal).OnOneLine().Named($"{argEntry.Key}/{argType}");
        figure.SetOverrideText("{0}", new CinderFuncString(() => argEntry.Read(argType)));
        _statisticsLabels.Add(figure);
        return figure;
    }
}
