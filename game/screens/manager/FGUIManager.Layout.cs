/*
 * Assembles the UI manager and its layers in code. Build registers the templates, makes the root
 * canvas and attaches the manager to it. Compose then fills the properties that the manager's
 * other methods rely on, such as the roots, the HUD, the loading screen and the fade, so they must
 * not be used before it has run.
 */
using CinderCore.UI.Views;
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGUIManager
{
    /// <summary>
    /// Made here and not loaded by path, so a blank popup depends on none of the groups of
    /// templates.
    /// </summary>
    private readonly Template<FGPopup> _popupPrefab = new(FGPopup.Build);

    private readonly Sprite[] _evidenceToolSprites =
    [
        Art.Common.EvidenceTool0, Art.Common.EvidenceTool1, Art.Common.EvidenceTool2, Art.Common.EvidenceTool3,
        Art.Common.EvidenceTool4, Art.Common.EvidenceTool5, Art.Common.EvidenceTool6, Art.Common.EvidenceTool7,
    ];

    /// <summary>Makes the manager with its canvas, for the boot scene.</summary>
    public static FGUIManager Build()
    {
        // Comes first, so that the paths are registered before there is a manager to load from
        // them.
        FGScreenTemplates.Register();
        using (SceneObject.Assemble())
        {
            return RootCanvas().Named("UI").Ensure<FGUIManager>().Compose();
        }
    }

    /// <summary>
    /// The input blocker and the visuals are separate objects, both hidden at first, so that the
    /// indicator can switch each by itself. The spinner makes half a turn every 0.7 seconds.
    /// </summary>
    private static CinderDelayedLoadingScreen BuildLoadingIndicator()
    {
        var blocker = Make<CinderEmptyGraphic>().Stretch().Hidden();
        var visuals = Solid(Palette.Ink.WithAlpha(0.4f))
            .Holding(Picture(Art.Common.Spinner).With(Theme.Looping(Track.Rotation(Track.Self, 0).To(-180, 0.7f))))
            .With(Theme.Arriving(Track.Alpha(Track.Self, 0).To(1, 0.2f))).Hidden();
        return Make<CinderDelayedLoadingScreen>(blocker, visuals).Stretch()
            .Set(indicator => (indicator.InputBlocker, indicator.LoadingVisuals) = (blocker.SceneObject, visuals.SceneObject));
    }

    private FGUIManager Compose()
    {
        CanvasComponents = new CinderUICanvasComponents(this.Ensure<Canvas>(), this.Ensure<CanvasScaler>());
        var (screens, popups, pages) = (Stack().Named("Screens"), Stack().Named("Popups"), Stack().Named("Pages"));
        (MainRoot, PopupRoot, PageRoot) = (screens.Transform, popups.Transform, pages.Transform);
        // Later entries are drawn over earlier ones: popups cover the HUD, the indicator covers
        // the popups, pages cover the indicator, and the fade covers them all. Moving an entry
        // changes what hides what.
        return this.Holding(
            screens,
            HUD = FGHUD.Build(),
            popups,
            LoadingIndicator = BuildLoadingIndicator(),
            pages,
            LoadingScreen = FGLoadingScreen.Build(),
            FadeScreen = Solid(Palette.Ink).Named("Fade").Hidden().Ensure<CinderFadeScreen>()
                .Set(fade => fade.FadeInColor = fade.FadeOutColor = Palette.Ink));
    }
}
