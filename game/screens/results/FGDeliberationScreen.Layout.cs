/*
 * Lays out the deliberation scene, with the detective between an alcove and a desk, and names the
 * animations that the rest of the class plays. Screens are made through Build, since Compose fills
 * the fields that the playing code relies on.
 */
using CinderCore.RigAnims;
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGDeliberationScreen
{
    /// <summary>
    /// The alcove's inset of 230 and the detective's height of 236 are derived from this, so both
    /// follow the desk when it changes.
    /// </summary>
    private const float DESK_HEIGHT = 240;

    private readonly string[] _deliberationAnimations = [Poses.Zad.Deliberate];
    private readonly string _winAnimationName = Poses.Zad.Win;
    private readonly string _loseAnimationName = Poses.Zad.Lose;
    private CinderRawImageTiler _background = null!;
    private CinderRigSkeletonAnimationController? _zadController;
    private Component _veil = null!;

    public static FGDeliberationScreen Build() => Make<FGDeliberationScreen>().Compose();

    private FGDeliberationScreen Compose() =>
        this.Stretch().Holding(
            RawPicture().With(out _background),
            Picture(Art.Game.Alcove).Stretch(30, 40, 30, DESK_HEIGHT - 10),
            Theme.Vignette(),
            Theme.Glow(1200, 1400).Tinted(Palette.Lamplight.WithAlpha(0.55f)).At(-20, 40),
            Stack(_zadController = Staging.Detective()).Sized(0).Pin(Align.Bottom, 0, DESK_HEIGHT - 4).Scaled(1.42f),
            Picture(Art.Game.Desk, Theme.Body(Strings.DeliberationSkip).Italic().OnDark(Palette.Gilt).OnOneLine().Place(290, 90, 504, 108)).Pin(Align.Bottom),
            _veil = Theme.Veil().Hidden());
}
