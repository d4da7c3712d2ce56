/*
 * Builds the passing card and the clip that carries it. Compose makes both sets of figures, the
 * detective for the opening and the truffles for a reshuffle, and ShowFigures later picks one.
 * Configure the card before AnimateInfoView, because ShowFigures also sets its X to 0, and
 * sampling the clip's start moves it back off the screen.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGCodeBreakerInfoUI
{
    private const float OPENING_HEIGHT = -170;
    private const float RESHUFFLE_HEIGHT = 452;
    private const float ARRIVAL_SECONDS = 0.4f;
    private const float READING_SECONDS = 1.7f;
    private const float DEPARTURE_SECONDS = 0.3f;

    private ClipPlayer _introAnimator = null!;
    private Component _card = null!;
    private CinderRichLocalizedLabel _requirementLabel = null!;
    private Component _darkeningView = null!;
    private Component _zadView = null!;
    private Component _shuffleTruffleView = null!;

    public static FGCodeBreakerInfoUI Build() => Make<FGCodeBreakerInfoUI>().Compose();

    private FGCodeBreakerInfoUI Compose()
    {
        // The detective may be null if his rig did not load, and then only the glow stands behind
        // the card.
        var zad = Staging.Detective()?.Set(figure => figure.PlayAnimationSet(Poses.Zad.Happy));
        _card = Stack(
                _zadView = Stack(Theme.Glow(1000, 1000).At(0, 330), zad).Sized(0).Pin(Align.Top, 0, -16),
                Theme.Panel(Theme.Card(_requirementLabel = Theme.Heading().FillWidth().FillHeight()).Padded(56, 30, 60, 38).FillWidth().FillHeight()).Stretch(),
                _shuffleTruffleView = Picture(Art.Common.PerkShuffleTruffles).Pin(Align.Top, 0, 196))
            .Sized(960, 320).Untouchable();

        this.Stretch().Holding(_darkeningView = Solid(Palette.Ink.WithAlpha(0.86f)), _card).With(out _introAnimator);
        // Both tracks last 2.4 seconds: the shade takes 0.2 + 1.9 + 0.3, the card 0.4 + 1.7 + 0.3.
        // A change to one must be matched in the other. The card's track moves only X, so the
        // height from ShowFigures holds.
        _introAnimator.Clip = new Clip(
            "Pass",
            Track.Alpha(_darkeningView, 0).To(1, ARRIVAL_SECONDS / 2).Wait(ARRIVAL_SECONDS / 2 + READING_SECONDS).To(0, DEPARTURE_SECONDS),
            Track.X(_card, -Stage.WIDTH).To(0, ARRIVAL_SECONDS, Ease.BackOut).Wait(READING_SECONDS).To(Stage.WIDTH, DEPARTURE_SECONDS, Ease.BackIn));
        return this;
    }
}
