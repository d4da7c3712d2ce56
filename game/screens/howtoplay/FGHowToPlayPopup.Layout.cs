/*
 * Builds the popup from the PAGES table: pages lying on top of one another, a row of dots, and the
 * buttons. One index means the same page in PAGES, _tutorialImages, _pages and _pageDots, and the
 * paging code depends on that.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGHowToPlayPopup
{
    /// <summary>
    /// A new entry gets its page and its dot without other changes. The first value names a picture
    /// that InitializePopup loads from the bundle, so it must exist there.
    /// </summary>
    private static readonly Page[] PAGES =
    [
        new(Art.HowToPlayImages.HowToPlay0, Strings.HowToPlayLocksTitle, Strings.HowToPlayLocksBody),
        new(Art.HowToPlayImages.HowToPlay1, Strings.HowToPlayGuessTitle, Strings.HowToPlayGuessBody),
        new(Art.HowToPlayImages.HowToPlay2, Strings.HowToPlayCountersTitle, Strings.HowToPlayCountersBody),
        new(Art.HowToPlayImages.HowToPlay3, Strings.HowToPlayDeduceTitle, Strings.HowToPlayDeduceBody),
        new(Art.HowToPlayImages.HowToPlay4, Strings.HowToPlayRanksTitle, Strings.HowToPlayRanksBody),
    ];

    private readonly List<Image> _tutorialImages = [];
    private readonly List<CanvasGroup> _pages = [];
    private Image[] _pageDots = [];
    private CinderButton _leftButton = null!;
    private CinderButton _rightButton = null!;
    private CinderButton _doneButton = null!;

    public static FGHowToPlayPopup Build() => Make<FGHowToPlayPopup>().Compose();

    private FGHowToPlayPopup Compose()
    {
        _pageDots = Array.ConvertAll(PAGES, _ => Picture(Art.Common.PageDotOff));
        return Theme.Popup(this, Theme.Sheet(
            Theme.Heading(Strings.HowToPlay),
            argClose: null,
            Stack([.. PAGES.Select(ComposePage)]).Sized(780, 1090),
            Row(spacing: 8, _pageDots),
            Row(
                spacing: 56,
                _leftButton = Theme.RoundButton(Art.Common.IconLeft).Silent().Named("Previous"),
                _doneButton = Theme.Button(Strings.HowToPlayDone, ButtonStyle.Green).Wide(400),
                _rightButton = Theme.RoundButton(Art.Common.IconRight).Silent().Named("Next"))));
    }

    /// <summary>
    /// Adds to both lists as it goes, so it has to run once per entry, in the order of PAGES. The
    /// picture stays empty until the bundle arrives.
    /// </summary>
    private Component ComposePage(Page argPage)
    {
        _tutorialImages.Add(Picture().Place(0, 0, 780, 680));
        // The canvas group lets picture and text fade as one. The text boxes end at 786 + 304 =
        // 1090, the height of the stack that holds the pages.
        _pages.Add(
            Stack(
                    _tutorialImages[^1],
                    Theme.Title(argPage.TitleKey).AtSize(60).OnOneLine().Place(0, 696, 780, 84),
                    Theme.Body(argPage.BodyKey).AtSize(42).Ranged(Align.Top).Place(0, 786, 780, 304))
                .Ensure<CanvasGroup>());
        return _pages[^1];
    }

    private sealed record Page(string Picture, string TitleKey, string BodyKey);
}
