/*
 * Builds the puzzle screen from top to bottom: the room, the ledge with the plate of limits, the
 * pile of guesses and the tool case. Compose joins the pieces, and each helper assigns the fields
 * of the controls it makes, so Build must finish before InitWithLogic or any setter touches them.
 * What depends on the puzzle, such as the room's picture, the darkness, the motes and the submit
 * button, starts hidden and is switched on later.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGCodeBreakerGameUI
{
    /// <summary>
    /// These heights share one scale and must agree. The room hangs 682 - 560 = 122 from the top so
    /// that its foot meets the ledge, and the list of guesses begins 768 - 682 = 86 below the
    /// ledge's top.
    /// </summary>
    private const float ROOM_HEIGHT = 560;
    private const float LEDGE_TOP = 682;
    private const float PILE_TOP = 768;
    private const float CASE_HEIGHT = 372;

    /// <summary>The band of a room's picture that shows above the ledge.</summary>
    private static readonly Rect ROOM_BAND = new(0, 0.5f, 1, ROOM_HEIGHT / Stage.HEIGHT);

    private RawImage _characterSceneBG = null!;
    private Component _characterSlotLeft = null!;
    private Component _characterSlotRight = null!;
    private Component _characterSceneLightsOutView = null!;
    private Component _limitersView = null!;
    private Component _movesParent = null!;
    private Label _movesLabel = null!;
    private FigurePhrase _movesCaption = null!;
    private Component _limiterDivider = null!;
    private Component _timeParent = null!;
    private Label _timeLabel = null!;
    private Component _storyModeDivider = null!;
    private Component _storyModeInfoParent = null!;
    private CinderRichLocalizedLabel _storyModeChapterLabel = null!;
    private CinderRichLocalizedLabel _storyModePuzzleLabel = null!;
    /// <summary>
    /// Repeats one texture behind the guesses. It has none until SetSubmittedSolutionBackground
    /// supplies it.
    /// </summary>
    private CinderRawImageTiler _submittedSolutionsBG = null!;
    private CinderScroller _submittedSolutionsScrollRect = null!;
    private Particles _lightsOutParticles = null!;
    private EvidenceLocker _locker = null!;
    private Component _submitView = null!;
    private CinderButton _submitSequenceButton = null!;

    public static FGCodeBreakerGameUI Build() => Make<FGCodeBreakerGameUI>().Compose();

    private static CinderRichLocalizedLabel SmallPrint() => Theme.Engraving().AtSize(36).Ranged(Align.Left).OnOneLine()
        .Set(label => label.RichLabel.LineSpacing = 0.68f);

    private static Block Groove() => Solid(Color.FromHex("#A0682A")).Sized(3, 62).Holding(Solid(Palette.Gilt).Stretch(3, 0, -2, 0));

    private static LineLayout Legend(Sprite argCounter, string argKey) =>
        Row(4, Picture(argCounter).Sized(42), Theme.Caption(argKey).AtSize(TypeSize.SMALLEST).OnOneLine());

    /// <summary>
    /// PlaysOnEnable ties the motes to their scene object: they start when Darken activates it for
    /// the first row that sinks into the dark, and InitWithLogic puts them away again.
    /// </summary>
    private static Particles Motes() => Make<Particles>().Named("Motes").Tinted(Palette.Lamplight).Set(motes =>
    {
        (motes.PlaysOnEnable, motes.Burst, motes.Rate, motes.FadeIn) = (true, 10, 7, 0.4f);
        (motes.Lifetime, motes.Size, motes.Speed, motes.Heading) = ((3, 6), (10, 26), (8, 26), (50, 130));
    });

    private static CinderLabelButton SubmitButton() =>
        Theme.Button(Strings.SubmitSequence, ButtonStyle.Red, Art.Game.Key).Sized(680, 168).Set(button => button.Label.FontSize = 66);

    /// <summary>
    /// The pile stretches from the ledge's top down to the case's, so it alone takes up any change
    /// in the screen's height. The plate of limits hangs 28 above the ledge's top and overlaps the
    /// room.
    /// </summary>
    private FGCodeBreakerGameUI Compose() =>
        this.Stretch().Holding(Theme.SafeArea(
            this,
            Room().Dock(Edge.Top, ROOM_HEIGHT, LEDGE_TOP - ROOM_HEIGHT),
            Pile().Stretch(0, LEDGE_TOP, 0, CASE_HEIGHT),
            Picture(Art.Game.Ledge).Pin(Align.Top, 0, -LEDGE_TOP),
            _limitersView = Limits().Pin(Align.Top, 0, 28 - LEDGE_TOP),
            ToolCase().Pin(Align.Bottom)));

    /// <summary>
    /// The slots have no size. They are only points at the room's bottom corners, where
    /// SetCharacter stands the figures.
    /// </summary>
    private StackLayout Room() => Stack(
        _characterSceneBG = RawPicture().Set(picture => picture.UvRect = ROOM_BAND).Hidden(),
        _characterSlotLeft = Stack().Sized(0).Pin(Align.BottomLeft),
        _characterSlotRight = Stack().Sized(0).Pin(Align.BottomRight),
        _characterSceneLightsOutView = Picture(Art.Game.Darkness).Stretch().Hidden());

    /// <summary>
    /// The order matters to SetLimiterVisibility: each groove lies between two neighbours, and is
    /// shown only when there is something on both sides of it.
    /// </summary>
    private LineLayout Limits() => Theme.Plate(
            _movesParent = MovesLeft(),
            _limiterDivider = Groove(),
            _timeParent = Row(spacing: 2, Picture(Art.Common.IconTime).Sized(72), _timeLabel = Theme.Figures(62, Palette.DarkWalnut).Named("Time")),
            _storyModeDivider = Groove(),
            _storyModeInfoParent = Column(_storyModeChapterLabel = SmallPrint().Tall(38), _storyModePuzzleLabel = SmallPrint().Tall(38)))
        .Named("Limits");

    private LineLayout MovesLeft()
    {
        // The number has a label on either side because a translation may put words before it,
        // after it or both. FigurePhrase holds the two labels, so one key words the whole caption.
        var (before, after) = (SmallPrint(), SmallPrint());
        _movesCaption = new FigurePhrase(before, after);
        return Row(spacing: 8, Picture(Art.Common.IconMoves).Sized(72), before, _movesLabel = Theme.Figures(68, Palette.DarkOxblood).Named("Moves"), after)
            .With(_movesCaption);
    }

    /// <summary>
    /// The list is inset from the top so that guesses stay clear of the ledge, while the background
    /// runs on up behind it. The motes fill only the lowest three bars' height, where the oldest
    /// guesses lie.
    /// </summary>
    private StackLayout Pile() => Stack(
        RawPicture().Tinted(new Color(0.62f, 0.56f, 0.6f, 1)).With(out _submittedSolutionsBG),
        _submittedSolutionsScrollRect = Make<CinderScroller>().Named("Guesses").Stretch(0, PILE_TOP - LEDGE_TOP, 0, 0),
        _lightsOutParticles = Motes().Dock(Edge.Bottom, 3 * EvidenceSolutionBar.HEIGHT).Hidden());

    /// <summary>
    /// The locker and the submit button occupy the same space in the case, so only one may be
    /// active at a time. ShowSubmitSequenceButton keeps to that, and the button starts hidden. Each
    /// has its own short arriving clip.
    /// </summary>
    private Image ToolCase() => Picture(
        Art.Game.LockerCase,
        Theme.Caption(Strings.Evidence).AtSize(40).Italic().OnDark(Palette.Gilt).Ranged(Align.Left).OnOneLine().Place(48, 6, 340, 54),
        Theme.Slip(Legend(Art.Common.CounterRightPlace, Strings.LegendRightPlace), Gap(4), Legend(Art.Common.CounterElsewhere, Strings.LegendElsewhere))
            .Padded(18, 0, 26, 4).Tall(50).Pin(Align.TopRight, -24, -10),
        _locker = EvidenceLocker.Of(_ => EvidenceContainer.InCase()).Place(74, 62, 932, 298).With(Theme.Arriving(Track.Alpha(Track.Self, 0.3f).To(1, 0.15f))),
        _submitView = Stack(Theme.Glow(980, 270), _submitSequenceButton = SubmitButton()).Stretch(0, 72, 0, 20).Hidden()
            .With(Theme.Arriving(Track.Scale(Track.Self, 0.8f).To(1, 0.2f, Ease.BackOut), Track.Alpha(Track.Self, 0.3f).To(1, 0.1f))));
}
