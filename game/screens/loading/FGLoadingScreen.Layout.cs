using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGLoadingScreen
{
    /// <summary>In canvas units a second.</summary>
    private const float WALKING_PACE = 240;

    private Canvas _canvas = null!;
    private CinderRawImageUVScroller[] _scrollTargets = [];
    private Rig[] _rigAnimations = [];
    private CinderRichLocalizedLabel _caption = null!;

    public static FGLoadingScreen Build() => Make<FGLoadingScreen>().Compose();

    private FGLoadingScreen Compose()
    {
        _scrollTargets =
        [
            Theme.Drifting(Art.BuiltIn.Wallpaper, argTop: 0, WALKING_PACE, argHeight: 1040),
            Theme.Drifting(Art.BuiltIn.LoadingGallery, argTop: 190, WALKING_PACE),
            Theme.Drifting(Art.BuiltIn.LoadingFloor, argTop: 1020, WALKING_PACE),
        ];

        this.Stretch().With(out _canvas).Holding(_scrollTargets).Holding(
            Theme.Vignette(),
            _caption = Theme.Heading("LOADING").OnDark(Palette.Gilt).Italic().Place(60, 1660, 960, 120));
        DismissLoadingScreen();
        return this;
    }
}
