/*
 * Builds the results report and the clip that seals it. Compose makes the sheet, labels and
 * buttons and keeps them in fields for Configure to fill, while Sealing makes the wax and one clip
 * whose tracks count from the same start. In that clip drops fall and swell a pool, then at
 * STAMP_SECONDS the stamp lands, the seal replaces the pool and the report jolts. The wax stays
 * hidden until SetupIntroAnimation shows it and runs the clip.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGResultsScreen
{
    private const float SEAL_SIZE = 320;
    /// <summary>
    /// The length of one drop's fall and also of one step in the pool's growth. The pool starts
    /// after the first fall and takes three steps, so it is full at 4 × 0.26 = 1.04 seconds, which
    /// has to come before STAMP_SECONDS.
    /// </summary>
    private const float DRIP_SECONDS = 0.26f;
    private const int DRIPS = 3;

    /// <summary>Where the drops that the stamp squeezes out come to lie, and how large they are.</summary>
    private static readonly (Vector2 Place, float Scale)[] SPATTERS = [(new(-168, 104), 0.42f), (new(150, 128), 0.3f), (new(178, 96), 0.18f)];

    private CinderRawImageTiler _backgroundPattern = null!;
    private CinderRichLocalizedLabel _placardLabel = null!;
    private CinderRichLocalizedLabel _headerLabel = null!;
    private CinderRichLocalizedLabel _infoLabel = null!;
    private CinderRichLocalizedLabel _subheaderLabel = null!;
    private EvidenceLocker _evidenceLocker = null!;
    private Component _questionMarkLabel = null!;
    private Component _resultsLabelParent = null!;
    private ResultLine _totalMoves = null!;
    private ResultLine _finalTime = null!;
    private Component _dejection = null!;
    private Component _sealView = null!;
    private FGRankWaxSeal _finalWaxSeal = null!;
    /// <summary>
    /// All the loose wax that SetupWaxSeal tints for the rank: drops, spatters and pool. The seal
    /// takes its colour through SetRank.
    /// </summary>
    private Image[] _waxDrips = [];
    private Particles _sparks = null!;
    private CinderLabelButton _returnButton = null!;
    private CinderLabelButton _continueButton = null!;
    private Image _continueButtonGlow = null!;
    private ClipPlayer _resultAnimatior = null!;
    private Clip _resultIntroAnimation = null!;
    private Component[] _resultIntroAnimationComponents = [];

    public static FGResultsScreen Build() => Make<FGResultsScreen>().Compose();

    private static Particles Sparks() => Make<Particles>().Named("Sparks").Sized(120).Set(sparks =>
    {
        (sparks.Sprite, sparks.Burst, sparks.Duration, sparks.Drag, sparks.Gravity) = (Art.Common.IconStar, 26, 0.1f, 2.6f, new Vector2(0, -160));
        (sparks.Lifetime, sparks.Size, sparks.Speed, sparks.Spin) = ((0.8f, 1.5f), (26, 64), (520, 1250), (-200, 200));
    });

    /// <summary>The detective, looking over the top of a report that he is not proud of.</summary>
    private static StackLayout Dejection() => Stack(
            Theme.Glow(1000, 900).Tinted(Palette.Lamplight.WithAlpha(0.5f)),
            Stack(Staging.Detective()?.Set(figure => figure.PlayAnimationSet(Poses.Zad.Worried))).Sized(0).Pin(Align.Bottom, 0, -12).Scaled(0.84f))
        .Sized(600, 650);

    /// <summary>
    /// The drops follow one another without overlap: drop 1 is active from 0.26 to 0.52 seconds,
    /// falls from 300 to 0 in that time, and is switched off just as drop 2 is switched on.
    /// </summary>
    private static Track[] Falling(Image argDrip, int argIndex) =>
    [
        Track.Active(argDrip, false).Wait(argIndex * DRIP_SECONDS).Then(true).Wait(DRIP_SECONDS).Then(false),
        Track.Alpha(argDrip, 0).Wait(argIndex * DRIP_SECONDS).To(1, 0.08f),
        Track.Y(argDrip, 300).Wait(argIndex * DRIP_SECONDS).To(0, DRIP_SECONDS, Ease.In),
    ];

    /// <summary>
    /// A spatter waits in the centre at scale 0 until the stamp lands, then reaches its size in
    /// 0.06 seconds and its place in 0.14.
    /// </summary>
    private static Track[] Spattering(Image argDrop, int argIndex) =>
    [
        Track.Scale(argDrop, 0).Wait(STAMP_SECONDS).To(SPATTERS[argIndex].Scale, 0.06f),
        Track.Position(argDrop, Vector2.Zero).Wait(STAMP_SECONDS).To(SPATTERS[argIndex].Place, 0.14f, Ease.Out),
    ];

    private FGResultsScreen Compose()
    {
        // Created empty and filled only in the return statement, because the clip made by Sealing
        // needs it beforehand as the target of the jolt.
        var report = Stack();
        var sheet = Theme.Sheet(
            _placardLabel = Theme.Heading().AtSize(62).OnOneLine(),
            argClose: null,
            Column(
                _headerLabel = Theme.Title().OnOneLine().FillWidth(),
                _infoLabel = Theme.Heading().AtSize(TypeSize.BUTTON).FillWidth(),
                _subheaderLabel = Theme.Body().Italic().FillWidth()).FillWidth(),
            Solution().Tall(340).FillWidth(),
            _resultsLabelParent = Row(_totalMoves = ResultLine.Build(Art.Common.IconMoves), _finalTime = ResultLine.Build(Art.Common.IconTime))
                .Aligned(Align.Top).FillWidth(),
            _sealView = Sealing(report).Tall(400).FillWidth());

        return this.Stretch().With(out _resultAnimatior).Holding(
            RawPicture().With(out _backgroundPattern),
            Theme.Vignette(),
            Theme.SafeArea(this, report.Holding(Column(_dejection = Dejection(), sheet.Wide(1010), Gap(44), Buttons()).At(3, -10))),
            Theme.Veil());
    }

    /// <summary>
    /// The locker and the padlock share one tray, and SetupEvidence shows one or the other.
    /// </summary>
    private Image Solution() => Picture(
        Art.Common.TrayBaize,
        _evidenceLocker = EvidenceLocker.Of(EvidenceContainer.OnDisplay).Stretch(46, 14, 34, 8),
        _questionMarkLabel = Picture(Art.Game.Padlock, Theme.Figures(130, Palette.DarkWalnut).At(-2, -36).Set(mark => mark.Text = "?")));

    /// <summary>
    /// Both buttons are made silent, and the sound of a press comes from Offer.
    /// </summary>
    private LineLayout Buttons() => Row(
        spacing: 32,
        _returnButton = Theme.Button(Strings.Return, ButtonStyle.Plum).Sized(400, 140).Silent(),
        Stack(
                _continueButtonGlow = Theme.Glow(860, 340).Floating(),
                _continueButton = Theme.Button(Strings.Continue, ButtonStyle.Green).Sized(500, 140).Silent())
            .Sized(500, 140));

    /// <summary>The place for the seal, and the clip in which wax drips into a pool there and the stamp jolts the report.</summary>
    private StackLayout Sealing(Component argReport)
    {
        // The offsets come out as -14, 0 and 14, which is centred only while DRIPS is 3.
        var drips = Many(DRIPS, index => Picture(Art.Game.WaxDrop).At((index - 1) * 14, 0));
        // There is one image for each entry of SPATTERS, as Spattering looks up its place and
        // scale by the same index.
        Image[] spatters = [.. SPATTERS.Select(_ => Picture(Art.Common.WaxDrip))];
        var pool = Picture(Art.Game.WaxPool);
        var stamp = Picture(Art.Game.Stamp).Pivoted(0.5f, 0.26f);
        var laurels = Stack(Picture(Art.Game.Laurel).At(-196, -22), Picture(Art.Game.Laurel).At(196, -22).Scaled(-1, 1));
        var wax = Stack([laurels, .. spatters, pool, _finalWaxSeal = FGRankWaxSeal.Build(SEAL_SIZE), .. drips, _sparks = Sparks(), stamp]).Hidden();

        (_waxDrips, _resultIntroAnimationComponents) = ([.. drips, .. spatters, pool], [wax]);
        // The stamp starts 0.5 seconds early and spends 0.36 rising and 0.14 falling, so with
        // STAMP_SECONDS at 1.4 it sets off at 0.9 and hits at 1.4. At that moment the pool is
        // switched off and the seal on, while the stamp stays down for another 0.22 seconds. Its
        // fade and its lift both end at 1.95. The laurels start 0.2 seconds after the hit and
        // finish last, at 2.1.
        _resultIntroAnimation = new Clip(
            "Seal",
            [
                .. drips.SelectMany(Falling),
                .. spatters.SelectMany(Spattering),
                Track.Scale(pool, 0).Wait(DRIP_SECONDS)
                    .To(0.5f, DRIP_SECONDS, Ease.BackOut).To(0.78f, DRIP_SECONDS, Ease.BackOut).To(1, DRIP_SECONDS, Ease.BackOut),
                Track.Active(pool, true).Wait(STAMP_SECONDS).Then(false),
                Track.Alpha(stamp, 0).Wait(STAMP_SECONDS - 0.5f).To(1, 0.15f).Wait(0.7f).To(0, 0.2f),
                Track.Y(stamp, 240).Wait(STAMP_SECONDS - 0.5f).To(320, 0.36f, Ease.Out).To(0, 0.14f, Ease.In).Wait(0.22f).To(380, 0.33f, Ease.In),
                Track.Active(_finalWaxSeal, false).Wait(STAMP_SECONDS).Then(true),
                Track.Scale(_finalWaxSeal, 0.85f).Wait(STAMP_SECONDS).To(1.08f, 0.08f, Ease.Out).To(1, 0.3f),
                Track.Y(argReport, 0).Wait(STAMP_SECONDS).To(-16, 0.04f, Ease.Out).To(0, 0.3f, Ease.BackOut),
                Track.Alpha(laurels, 0).Wait(STAMP_SECONDS + 0.2f).To(1, 0.2f),
                Track.Scale(laurels, 0.6f).Wait(STAMP_SECONDS + 0.2f).To(1, 0.5f, Ease.BackOut),
            ]);

        // The ribbon stands outside the hidden wax, so it can be seen before the intro starts.
        return Stack(Stack(Picture(Art.Game.SealRibbon).At(0, -112), wax).Sized(0).At(0, 34).Untouchable());
    }
}
