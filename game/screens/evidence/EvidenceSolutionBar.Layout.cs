/*
 * Builds the row for one guess and lays it out to fit the number of its slots. Compose makes the
 * parts once and keeps the ones that change in fields; Bind then moves, tints and switches them,
 * and creates nothing. ConfigureForSequence calls Bind each time the row is given a guess, so one
 * row can be dressed again for another. Bind reads the active slots, so Initialize has to run
 * before it.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class EvidenceSolutionBar
{
    public const float HEIGHT = 130;

    private const float BOOK_HEIGHT = 124;
    private const float SHADOW = 6;
    private const float WIDEST_PITCH = 150;
    private const float LARGEST_TOOL = 126;

    /// <summary>How far each book of the pile lies out of true.</summary>
    private static readonly float[] NUDGES = [0, 5, -4, 4, -3, 3, -5];

    private StackLayout _book = null!;
    private Image _barBackground = null!;
    private Image _rankFill = null!;
    /// <summary>
    /// Fades the gloss, the ornaments, the fleuron and the attempt number together. The rank letter
    /// lies outside this group and keeps its full strength.
    /// </summary>
    private CanvasGroup _gilding = null!;
    private SceneObject _ornaments = null!;
    private SceneObject _rankEndCap = null!;
    private Image _fleuron = null!;
    private Label _rankLabel = null!;
    private Label _solutionAttemptIndexLabel = null!;
    private Image _label = null!;
    private Image _perforation = null!;
    private SolutionNumber _correctPositionCountLabel = null!;
    private SolutionNumber _wrongPositionCountLabel = null!;
    private PulsingSelection _currentSelectionIcon = null!;
    private Image _lightsOutView = null!;

    public static EvidenceSolutionBar Build() => Make<EvidenceSolutionBar>().Compose();

    /// <summary>
    /// Pins a part to the middle of its parent's left edge and turns it about its own middle, so
    /// argCentre is where the part's centre lands, whatever its size. The points in GuessMeasures
    /// rely on this.
    /// </summary>
    private static T Along<T>(T argPart, Vector2 argCentre)
        where T : Component =>
        argPart.Pin(Align.Left, argCentre.X, argCentre.Y).Pivoted(0.5f, 0.5f);

    /// <summary>
    /// Two edges run 6 past the parent. The cloth and the darkness are both made here, so the
    /// darkness covers the same outline as the book.
    /// </summary>
    private static Image Silhouette() => Picture(Art.Game.BookCloth).Stretch(0, 0, -SHADOW, -SHADOW);

    private static Image Band(float argX) => Along(Picture(Art.Game.BookBand), new(argX, 0));

    private EvidenceSolutionBar Compose()
    {
        CellSize = HEIGHT;
        var endCap = Along(Picture(Art.Game.BookTooling), new(51, 0));
        // The end cap is a child of the ornaments but is also kept by itself: it shows when the
        // row is ornate and the rank is shown as well.
        var ornaments = Stack(Band(107), Band(1019), endCap);
        (_rankEndCap, _ornaments) = (endCap.SceneObject, ornaments.SceneObject);

        var marker = Picture(Art.Game.SelectionMarker).Untouchable().Hidden();
        _currentSelectionIcon = marker.SceneObject.Add(new PulsingSelection { TargetScale = new(0.84f, 0.84f, 1), Duration = 0.7f });

        // The order of the parts is their order of drawing: the cloth lies first, under the rest,
        // and the darkness last, over all of it. The marker waits here hidden until
        // ShowActiveSelection moves it under a slot.
        return this.Holding(_book = Stack(
            _barBackground = Silhouette(),
            _rankFill = Picture(Art.Game.BookHead),
            Stack(
                    Picture(Art.Game.BookGloss).Pin(Align.TopLeft, 12, -8),
                    ornaments,
                    _fleuron = Picture(Art.Game.BookFleuron),
                    _solutionAttemptIndexLabel = Theme.Figures(48, Palette.Gilt, argIsOnDark: true).Named("Attempt"))
                .With(out _gilding),
            _rankLabel = Theme.Figures(72, Palette.Cream, argIsOnDark: true).Named("Rank"),
            _label = Picture(),
            _perforation = Along(Picture(Art.Game.Perforation), new(808, 0)),
            Stack(MakeSlots(_ => EvidenceContainer.InGuess())),
            _correctPositionCountLabel = SolutionNumber.RightPlace(),
            _wrongPositionCountLabel = SolutionNumber.Elsewhere(),
            marker,

            // There are no hints to give yet.
            Theme.Button(Strings.Hint).Set(button => button.Clicked += OnHintButtonPressed).Hidden(),
            _lightsOutView = Silhouette().Named("Darkness").Untouchable().Hidden()));
    }

    /// <summary>Lays the book out for the number of its slots, and faces it for its place in the puzzle.</summary>
    private void Bind(int argAttemptIndex, GuessLook argLook, bool argShowRank)
    {
        var measures = GuessMeasures.For(GetNumActiveContainers());
        // The pile repeats after seven books: attempt index 8 gives 8 % 7 = 1, a nudge of 5. A
        // tight row gets none, because its margin is just 2 and a nudge of -5 would push it past
        // the edge.
        var nudge = measures.IsOrnate ? NUDGES[argAttemptIndex % NUDGES.Length] : 0;
        // What is added on one side is taken from the other, so the book shifts without changing
        // width: a margin of 18 and a nudge of 5 give 23 and 13. Vertically, insets of 4 and 2
        // leave 124 of the 130.
        _book.Stretch(measures.Margin + nudge, HEIGHT - BOOK_HEIGHT - 2, measures.Margin - nudge, 2);
        _gilding.Alpha = argLook.Light;
        _rankFill.FadeTint(Color.Lerp(Color.Black, Color.White, argLook.Light), 0);
        _ornaments.SetActive(measures.IsOrnate);
        _perforation.Tinted(argLook.Ruling).SceneObject.SetActive(measures.IsOrnate);

        BindHead(measures, argShowRank);
        BindSlots(measures, argLook);
        Along(_correctPositionCountLabel, measures.RightPlace).Scaled(measures.SmallPartsScale).SetOutlineColor(argLook.Ruling);
        Along(_wrongPositionCountLabel, measures.Elsewhere).Scaled(measures.SmallPartsScale).SetOutlineColor(argLook.Ruling);
    }

    /// <summary>
    /// The fleuron and the rank letter share one place, and argShowRank decides which of the two is
    /// seen.
    /// </summary>
    private void BindHead(GuessMeasures argMeasures, bool argShowRank)
    {
        _rankFill.Place(0, 0, argMeasures.HeadWidth, BOOK_HEIGHT);
        _rankEndCap.SetActive(argShowRank);
        Along(_fleuron, argMeasures.Letter).SceneObject.SetActive(!argShowRank);
        Along(_rankLabel, argMeasures.Letter).Scaled(argMeasures.SmallPartsScale).SceneObject.SetActive(argShowRank);
        Along(_solutionAttemptIndexLabel, argMeasures.Attempt).FontSize = argMeasures.IsOrnate ? 46 : 40;
    }

    private void BindSlots(GuessMeasures argMeasures, GuessLook argLook)
    {
        _label.Place(argMeasures.Label.From, 0, argMeasures.Label.To - argMeasures.Label.From, BOOK_HEIGHT).Sprite = argLook.Label;

        var ((from, to), count) = (argMeasures.Slots, GetNumActiveContainers());
        // Slots share the space evenly but stand no further apart than 150. In a roomy row, 614
        // wide, four slots would get 153.5 and are held to 150, while six get about 102.
        var pitch = Math.Min(WIDEST_PITCH, (to - from) / count);
        foreach (var slot in _activeEvidenceContainers)
        {
            // Spreads the slots evenly about the middle of their space. Four at a pitch of 150
            // around 497 stand at 272, 422, 572 and 722; the 2f keeps the half step that an even
            // count needs.
            var x = (from + to) / 2 + (slot.Index - (count - 1) / 2f) * pitch;
            // A tool may be a tenth wider than its pitch, up to 126: six slots at about 102 give
            // about 113, and five at 122.8 reach the limit.
            Along(slot, new(x, 0)).Sized(pitch, Art.Game.SlotBaize.Size.Y).Dress(argLook.Hollow, Math.Min(LARGEST_TOOL, pitch * 1.1f));
        }
    }
}
