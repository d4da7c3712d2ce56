using CinderCore.UI.Views;
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGUIManager
{
    private readonly Template<FGPopup> _popupPrefab = new(FGPopup.Build);

    /// <summary>Makes the manager with its canvas, for the boot scene.</summary>
    public static FGUIManager Build()
    {
        FGScreenTemplates.Register();
        using (SceneObject.Assemble())
        {
            return RootCanvas().Named("UI").Ensure<FGUIManager>().Compose();
        }
    }

    private static CinderDelayedLoadingScreen BuildLoadingIndicator()
    {
        var blocker = Make<CinderEmptyGraphic>().Stretch().Hidden();
        var visuals = Solid(Palette.Ink.WithAlpha(0.4f)).Holding(Picture(Art.Common.Spinner).With(Turning())).With(FadingIn()).Hidden();
        return Make<CinderDelayedLoadingScreen>(blocker, visuals).Stretch()
            .Set(indicator => (indicator.InputBlocker, indicator.LoadingVisuals) = (blocker.SceneObject, visuals.SceneObject));

        static ClipPlayer Turning() =>
            new() { Clip = new Clip("Turn", Track.Rotation(Track.Self, 0).To(-180, 0.7f)), PlaysAutomatically = true, Loops = true };

        static ClipPlayer FadingIn() => new() { Clip = new Clip("In", Track.Alpha(Track.Self, 0).To(1, 0.2f)), PlaysAutomatically = true };
    }

    private FGUIManager Compose()
    {
        CanvasComponents = new CinderUICanvasComponents(this.Ensure<Canvas>(), this.Ensure<CanvasScaler>());
        var (screens, popups) = (Stack().Named("Screens"), Stack().Named("Popups"));
        (MainRoot, PopupRoot) = (screens.Transform, popups.Transform);
        return this.Holding(
            screens,
            HUD = FGHUD.Build(),
            popups,
            LoadingIndicator = BuildLoadingIndicator(),
            LoadingScreen = FGLoadingScreen.Build(),
            FadeScreen = Solid(Palette.Ink).Named("Fade").Hidden().Ensure<CinderFadeScreen>()
                .Set(fade => fade.FadeInColor = fade.FadeOutColor = Palette.Ink));
    }
}
