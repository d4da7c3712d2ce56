/*
 * Builds the splash screen: a cover that fills the stage, holding the picture, with the play
 * button over its glow near the bottom.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGSplashScreen
{
    private RawImage _splashImage = null!;
    private CinderLabelButton _playButton = null!;
    private Image _glowSprite = null!;

    public static FGSplashScreen Build() => Make<FGSplashScreen>().Compose();

    private FGSplashScreen Compose()
    {
        var cover = Solid(Palette.NightTeal).Holding(
            _splashImage = RawPicture(),
            Theme.SafeArea(
                this,
                Stack(
                    _glowSprite = Theme.Glow(900, 380),
                    _playButton = Theme.Button(Strings.SplashPlay).Wide(400).Silent().Set(button => button.Label.FontSize = 64))
                .Dock(Edge.Bottom, 310)));

        // Both moves act on the cover, not on the screen itself. Leaving shifts it by a whole
        // stage height, so none of it stays in view.
        return Theme.Presented(
            this.Stretch().Holding(cover),
            argIn: [Track.Alpha(cover, 0).To(1, 0.3f)],
            argOut: [Track.Y(cover, 0).To(Stage.Size.Y, 0.55f, Ease.In)]);
    }
}
