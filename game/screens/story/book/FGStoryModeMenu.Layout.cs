/*
 * Builds the book and the clips that turn its leaves. Compose stacks the chapter page beneath the
 * contents, and within the contents page two beneath page one, so that lifting a leaf uncovers the
 * one below. Each lower page carries a shadow that is passed out to ComposeTurns, which ties leaf
 * and shadow together in four clips. The clips are made once and reused for each turn, while the
 * controls are kept in fields for wiring and refreshing.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGStoryModeMenu
{
    /// <summary>How many scenarios have a seal in the contents, and fit on a chapter's page without scrolling.</summary>
    public const int PUZZLES_PER_CHAPTER = 5;

    private const float BOOK_HEIGHT = 1400;
    private const float MARGIN = 56;
    private const float ENTRY_WIDTH = 868;
    /// <summary>
    /// Shared by the leaves, their shadows and the fading of the page buttons, so that they all
    /// finish together.
    /// </summary>
    private const float TURN_SECONDS = 0.42f;

    /// <summary>
    /// The position is the chapter's index, used for the slots and for the header of the chapter
    /// page. A campaign may have fewer chapters than this table, in which case the surplus slots
    /// are hidden.
    /// </summary>
    private static readonly (string TitleKey, Sprite Picture)[] CHAPTERS =
    [
        (Strings.Chapter1Title, Art.MainScene.Chapter1),
        (Strings.Chapter2Title, Art.MainScene.Chapter2),
        (Strings.Chapter3Title, Art.MainScene.Chapter3),
        (Strings.Chapter4Title, Art.MainScene.Chapter4),
        (Strings.Chapter5Title, Art.MainScene.Chapter5),
        (Strings.Chapter6Title, Art.MainScene.Chapter6),
        (Strings.Chapter7Title, Art.MainScene.Chapter7),
        (Strings.Chapter8Title, Art.MainScene.Chapter8),
    ];

    /// <summary>
    /// Enabled while the book slides in or out and disabled while it rests in place.
    /// </summary>
    private Block _darkeningView = null!;
    /// <summary>
    /// Holds both contents pages, the continue card and the page buttons, so opening a chapter
    /// swings them away as one leaf.
    /// </summary>
    private SceneObject _tableOfContentsView = null!;
    private CanvasGroup _tableOfContentsPageOne = null!;
    private CanvasGroup _tableOfContentsPageTwo = null!;
    private CinderRichLocalizedLabel _currentChapterLabel = null!;
    private CinderRichLocalizedLabel _currentChapterPuzzleNumLabel = null!;
    private CinderRichLocalizedLabel _currentChapterPuzzleNameLabel = null!;
    private CinderLabelButton _continueCurrentPuzzleButton = null!;
    private Image _continueGlowSprite = null!;
    private FGStoryModeChapterSlot[] _chapterSlots = [];
    private CinderLabelButton _nextPageButton = null!;
    private CinderLabelButton _previousPageButton = null!;
    private Image _nextButtonGray = null!;
    private Image _previousButtonGray = null!;
    private CanvasGroup _nextButtonGroup = null!;
    private CanvasGroup _previousButtonGroup = null!;
    private SceneObject _chapterDetailView = null!;
    private CinderRichLocalizedLabel _chapterDetailHeader = null!;
    private CinderRichLocalizedLabel _chapterDetailTitle = null!;
    private Image _chapterDetailPicture = null!;
    /// <summary>
    /// Sized for the chapter with the most scenarios and shared by all chapters; slots a chapter
    /// does not need are deactivated.
    /// </summary>
    private FGStoryModePuzzleSlot[] _puzzleSlots = [];
    private CinderLabelButton _backToTOCButton = null!;
    private Clip _showChapterViewClip = null!;
    private Clip _hideChapterViewClip = null!;
    private Clip _turnPageOneClip = null!;
    private Clip _turnPageTwoClip = null!;

    public static FGStoryModeMenu Build() => Make<FGStoryModeMenu>().Compose();

    /// <summary>A page, hinged at the spine.</summary>
    private static Image Leaf(params ReadOnlySpan<Component?> argContent) => Picture(Art.MainScene.BookLeaf, argContent).Stretch().Pivoted(0, 0.5f);

    /// <summary>
    /// Takes the top as a positive distance down the page and negates it for Pin: 288 becomes an
    /// offset of -288.
    /// </summary>
    private static LineLayout Entries(float argTop, Component[] argEntries) => Column(spacing: 6, argEntries).Wide(ENTRY_WIDTH).Pin(Align.TopLeft, MARGIN, -argTop);

    /// <summary>A button at the foot of a page, with a dull face that is faded in when it leads nowhere.</summary>
    private static CinderLabelButton PageButton(string argKey, out Image argGray, out CanvasGroup argGroup)
    {
        var button = Theme.Button(argKey, ButtonStyle.Plum).Wide(320).Silent().With(out argGroup);
        argGray = Picture(Art.Common.ButtonPlum).Tinted(new Color(0.6f, 0.7f, 0.6f, 1)).Floating().Stretch().Untouchable().Under(button);
        // Placed first among the button's children, so that the label is drawn over the dull face
        // and stays readable.
        argGray.Transform.SiblingIndex = 0;
        return button;
    }

    /// <summary>Swings a leaf up to the spine or down from it. It grows as it nears the eye, and its shadow falls on the page below.</summary>
    private static Track[] Swing(TrackTarget argLeaf, TrackTarget argShadow, bool argIsLifting)
    {
        // Lifting takes the width from 1 to 0, the height from 1 to 1.07 and the shadow from full
        // to none; lowering runs the same values backwards. The easing is mirrored too: a rising
        // leaf gathers speed, a falling one slows as it settles.
        var (from, to, ease) = argIsLifting ? (1f, 0f, Ease.In) : (0f, 1f, Ease.Out);
        return
        [
            Track.ScaleX(argLeaf, from).To(to, TURN_SECONDS, ease),
            Track.ScaleY(argLeaf, 1 + 0.07f * to).To(1 + 0.07f * from, TURN_SECONDS, ease),
            Track.Alpha(argShadow, from).To(to, TURN_SECONDS, ease),
        ];
    }

    /// <summary>
    /// An empty, tinted leaf whose group alpha is what Swing animates, so at its darkest it still
    /// lets the page show through at 0.55. It starts at 0 because no leaf is moving yet.
    /// </summary>
    private static Image Shadow() => Leaf().Tinted(Palette.Walnut.WithAlpha(0.55f)).With(new CanvasGroup { Alpha = 0 }).Untouchable();

    private FGStoryModeMenu Compose()
    {
        // The order matters: the listing comes first and so lies under the contents.
        var pages = Stack(ChapterListing(out var listingShadow), Contents(out var pageTwoShadow)).Stretch(70, 12, 58, 38);
        var book = Stack(Picture(Art.MainScene.BookCover).Stretch(), pages).Sized(1080, BOOK_HEIGHT).Pin(Align.Bottom);
        // Has to come after both pages are built, since the clips take their targets from fields
        // those calls assign.
        ComposeTurns(listingShadow, pageTwoShadow);

        return Theme.Drawer(this, book, BOOK_HEIGHT, out _darkeningView);
    }

    private StackLayout Contents(out Image argPageTwoShadow)
    {
        _chapterSlots = [.. CHAPTERS.Select(chapter => FGStoryModeChapterSlot.Build(chapter.TitleKey, chapter.Picture))];
        // With 8 chapters, slots 0 to 3 go on page one and 4 to 7 on page two. OnCreated divides
        // by the same half to find the page to open at, so the two must agree.
        var half = _chapterSlots.Length / 2;
        // Page two is listed before page one to lie beneath it. The card and the button row belong
        // to neither leaf, so they stay put while the pages turn.
        var contents = Stack(
            Leaf(Entries(288, _chapterSlots[half..]), argPageTwoShadow = Shadow()).With(out _tableOfContentsPageTwo),
            Leaf(Entries(288, _chapterSlots[..half])).With(out _tableOfContentsPageOne),
            ContinueCard().Place(MARGIN, 50, ENTRY_WIDTH, 228),
            Row(
                    _previousPageButton = PageButton(Strings.StoryPreviousPage, out _previousButtonGray, out _previousButtonGroup),
                    Spring(),
                    Picture(Art.Common.Flourish).Sized(204, 34),
                    Spring(),
                    _nextPageButton = PageButton(Strings.StoryNextPage, out _nextButtonGray, out _nextButtonGroup))
                .Wide(ENTRY_WIDTH).Pin(Align.BottomLeft, MARGIN, 46));
        // Hinged at the left edge like a single leaf, which Swing needs to fold the contents
        // towards the spine.
        _tableOfContentsView = contents.Pivoted(0, 0.5f).SceneObject;
        return contents;
    }

    private Image ContinueCard() =>
        Picture(
            Art.MainScene.BookCard,
            Theme.PlaceInStory(out _currentChapterLabel, out _currentChapterPuzzleNumLabel).Pin(Align.TopLeft, 44, -28),
            _currentChapterPuzzleNameLabel = Theme.Engraving().OnDark().AtSize(54).Ranged(Align.Left).Place(44, 80, 456, 108),
            Stack(
                    _continueGlowSprite = Theme.Glow(460, 260),
                    _continueCurrentPuzzleButton = Theme.Button(Strings.Continue, ButtonStyle.Green).Wide(306).Silent())
                .Place(522, 52, 306, 124));

    private Image ChapterListing(out Image argShadow)
    {
        // Reads the campaign, so the saved data must be available before the menu is built. Max
        // throws if there are no chapters.
        _puzzleSlots = Many(Campaign.Chapters.Max(chapter => chapter.Scenarios.Length), _ => FGStoryModePuzzleSlot.Build());
        // Up to five slots stand in a fixed column; more are put in a scrolling area. The shadow
        // comes last so that it falls over everything on the page.
        var listing = Leaf(
            _chapterDetailPicture = Picture(CHAPTERS[0].Picture).Place(MARGIN, 48, 264, 264),
            _chapterDetailHeader = Theme.Caption().AtSize(46).Inked(Palette.Walnut).OnOneLine().Ranged(Align.Left).Place(348, 76, 470, 60),
            _chapterDetailTitle = Theme.Engraving().AtSize(TypeSize.TITLE).Inked(Palette.Oxblood).Ranged(Align.TopLeft).Place(348, 136, 570, 170),
            Picture(Art.MainScene.BookRibbon).Pin(Align.TopRight, -44, -14).Sized(58, 120),
            _puzzleSlots.Length > PUZZLES_PER_CHAPTER
                ? Scrolling(Column(spacing: 6, _puzzleSlots)).Place(MARGIN, 324, ENTRY_WIDTH, 850)
                : Entries(324, _puzzleSlots),
            _backToTOCButton = Theme.Button(Strings.StoryContents, ButtonStyle.Plum, Art.Common.IconLeft).Silent().Pin(Align.BottomLeft, MARGIN, 46),
            argShadow = Shadow());
        // Starts hidden under the contents until TurnTo activates it.
        _chapterDetailView = listing.Hidden().SceneObject;
        return listing;
    }

    private void ComposeTurns(Image argListingShadow, Image argPageTwoShadow)
    {
        _showChapterViewClip = new("ShowChapter", Swing(_tableOfContentsView, argListingShadow, argIsLifting: true));
        _hideChapterViewClip = new("HideChapter", Swing(_tableOfContentsView, argListingShadow, argIsLifting: false));
        _turnPageTwoClip = new("PageTwo", PageTurn(argIsForward: true));
        _turnPageOneClip = new("PageOne", PageTurn(argIsForward: false));

        // Both directions move page one; page two lies still and receives the shadow. The two
        // constant alpha tracks are needed because ShowPage leaves the closed page at alpha 0, and
        // it would otherwise stay invisible during the turn.
        Track[] PageTurn(bool argIsForward) =>
        [
            .. Swing(_tableOfContentsPageOne, argPageTwoShadow, argIsLifting: argIsForward),
            Track.Alpha(_tableOfContentsPageOne, 1),
            Track.Alpha(_tableOfContentsPageTwo, 1),
            Dull(_nextButtonGroup, _nextButtonGray, argIsForward),
            Dull(_previousButtonGroup, _previousButtonGray, !argIsForward),
        ];

        // One value from 0 to 1 drives both effects: halfway, the button is at alpha 0.75 and its
        // dull face at 0.5. The end values equal those ShowPage sets, so a later refresh causes no
        // jump.
        static Track Dull(CanvasGroup argButton, Image argGray, bool argIsDulled) =>
            Track.Value(argIsDulled ? 0 : 1, dullness =>
            {
                argButton.Alpha = float.Lerp(1, UNAVAILABLE_ALPHA, dullness);
                argGray.Faded(dullness);
            }).To(argIsDulled ? 1 : 0, TURN_SECONDS);
    }
}
