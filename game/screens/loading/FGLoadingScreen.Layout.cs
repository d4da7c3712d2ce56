/*
 * Builds the loading screen: three drifting strips of scenery, a figure pinned to the bottom, a
 * vignette and a caption. Build makes the component and Compose fills the fields that the show,
 * reset and update methods read, so a screen is only usable once it has come through Build.
 */
using CinderCore.RigAnims;
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGLoadingScreen
{
    /// <summary>In canvas units a second, which is how fast the figure's feet pass under him.</summary>
    private const float WALKING_PACE = 276;

    private Canvas _canvas = null!;
    private CinderRawImageUVScroller[] _scrollTargets = [];
    private Rig[] _rigAnimations = [];
    /// <summary>
    /// Stays open for as long as the screen exists, and is closed in OnDestroyed.
    /// </summary>
    private AssetBundle? _figureBundle;
    private CinderRichLocalizedLabel _caption = null!;

    public static FGLoadingScreen Build() => Make<FGLoadingScreen>().Compose();

    private FGLoadingScreen Compose()
    {
        // The strips share one pace, so they move as a single corridor in step with the feet; a
        // different pace for one would make it slide against the others.
        _scrollTargets =
        [
            Theme.Drifting(Art.BuiltIn.Wallpaper, argTop: 0, WALKING_PACE, argHeight: 1040),
            Theme.Drifting(Art.BuiltIn.LoadingGallery, argTop: 120, WALKING_PACE),
            Theme.Drifting(Art.BuiltIn.LoadingFloor, argTop: 1020, WALKING_PACE),
        ];

        // Without a figure the array is empty, and the reset's loop over the rigs does nothing.
        _rigAnimations = LoadFigure() is { } zad ? [zad.Pin(Align.Bottom, -40, 430)] : [];

        this.Stretch().With(out _canvas).Holding(_scrollTargets).Holding(_rigAnimations).Holding(
            Theme.Vignette(),
            _caption = Theme.Heading(Strings.Loading).OnDark(Palette.Gilt).Italic().Place(60, 1660, 960, 120));
        // Must follow With, which sets the canvas that this switches off.
        DismissLoadingScreen();
        return this;
    }

    // Opened directly, since the screen must stand while the resource manager unloads everything else.
    private Rig? LoadFigure()
    {
        CinderRigTemplate.Register();
        _figureBundle = AssetBundle.Open(CinderResourceManager.GetPathForStreamingAssetBundles(Art.Characters.ZadOnTheTrail));
        var figure = FGCharacterLoaderHelper.InstantiateCharacter(_figureBundle?.Load<Template>(FGCharacterLoaderHelper.NAME_OF_CHARACTER_ASSET));
        figure?.PlayDefault();
        return figure?.SkeletonController.Sized(0, 0);
    }
}
