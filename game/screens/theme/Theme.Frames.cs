using static Kiln.Ui;

namespace Foxglove;

// The frames take a view and its content, and give it a backdrop and its ways in and out.
public static partial class Theme
{
    private const float SHEET_WIDTH = 960;
    private const float ARRIVAL_SECONDS = 0.32f;
    private const float DEPARTURE_SECONDS = 0.2f;

    /// <summary>
    /// The body of a popup: parchment in a walnut frame, as tall as its content. The title goes on a brass plate at
    /// the top and the close button on the corner; either may be left out.
    /// </summary>
    public static LineLayout Sheet(Component? argTitle, CinderButton? argClose, params ReadOnlySpan<Component?> argContent) =>
        Panel(
            Card(argContent).FillWidth().Padded(52, argTitle is null ? 56 : 84, 56, 56),
            argTitle is null ? null : TitlePlate(argTitle),
            argClose?.Floating().Pin(Align.TopRight, -44, -28).Pivoted(0.5f, 0.5f))
        .Wide(SHEET_WIDTH);

    /// <summary>A plate that straddles the top edge of a panel.</summary>
    public static LineLayout TitlePlate(Component argTitle) =>
        Plate(argTitle.FillWidth().FillHeight()).Wide(680).Floating().Pin(Align.Top, 0, 28);

    public static CinderButton CloseButton() => RoundButton(Art.Common.IconClose).Named("Close");

    /// <summary>Makes a view a popup: the room dims, or gives way to a backdrop, and the sheet springs up in the middle of it.</summary>
    public static TView Popup<TView>(TView argView, Component argSheet, Component? argBackdrop = null)
        where TView : CinderPresentableUI
    {
        var shade = argBackdrop ?? Solid(Palette.Ink.WithAlpha(0.72f));
        var body = Stack(argSheet);
        argView.Stretch().Holding(shade, SafeArea(argView, body));
        return Presented(
            argView,
            argIn:
            [
                Track.Alpha(shade, 0).To(1, ARRIVAL_SECONDS, Ease.Out),
                Track.Alpha(body, 0).To(1, ARRIVAL_SECONDS / 3, Ease.Out),
                Track.Scale(body, 0.8f).To(1, ARRIVAL_SECONDS, Ease.BackOut),
            ],
            argOut:
            [
                Track.Alpha(shade, 1).To(0, DEPARTURE_SECONDS),
                Track.Alpha(body, 1).To(0, DEPARTURE_SECONDS, Ease.In),
                Track.Scale(body, 1).To(0.88f, DEPARTURE_SECONDS, Ease.In),
            ],
            argIsFullScreen: false);
    }

    /// <summary>
    /// Makes a view a screen that drops from behind the HUD like a blind. The backdrop, such as
    /// <see cref="Wallpaper"/>, covers the stage; the content is placed in the room below the HUD.
    /// </summary>
    public static TView FullScreen<TView>(TView argView, Component argBackdrop, params ReadOnlySpan<Component?> argContent)
        where TView : CinderPresentableUI
    {
        var blind = Stack(argBackdrop, SafeArea(argView, Stack(argContent).Stretch(0, HUD_HEIGHT, 0, 0)));
        return Presented(
            argView.Stretch().Holding(blind),
            argIn: [Track.Y(blind, Stage.Size.Y).To(0, ARRIVAL_SECONDS * 1.25f, Ease.Out)],
            argOut: [Track.Y(blind, 0).To(Stage.Size.Y, DEPARTURE_SECONDS * 1.25f, Ease.In)]);
    }

    /// <summary>
    /// Makes a view a menu that is drawn up from the foot of the stage, over the main menu. Its shade is gone by the
    /// time it has settled, so that the view can switch the shade off with no jump.
    /// </summary>
    public static TView Drawer<TView>(TView argView, Component argBody, float argTravel, out Block argShade)
        where TView : CinderPresentableUI
    {
        var drawer = Stack(argBody);
        argShade = Solid(Palette.Ink.WithAlpha(0.5f));
        return Presented(
            argView.Stretch().Holding(argShade, SafeArea(argView, drawer)),
            argIn: [Track.Y(drawer, -argTravel).To(0, 0.42f, Ease.Out), Track.Alpha(argShade, 0).To(1, 0.14f).To(0, 0.28f)],
            argOut: [Track.Y(drawer, 0).To(-argTravel, 0.28f, Ease.In), Track.Alpha(argShade, 0).To(1, 0.14f).To(0, 0.14f)]);
    }

    /// <summary>
    /// Gives a finished view its own ways in and out. It takes no clicks while it moves: the stack would refuse to pop
    /// it, yet whatever else a button does would be done.
    /// </summary>
    public static TView Presented<TView>(TView argView, Track[] argIn, Track[] argOut, bool argIsFullScreen = true)
        where TView : CinderPresentableUI
    {
        var shield = Make<CinderEmptyGraphic>().Named("Shield").Stretch().Hidden().Under(argView);
        var arrival = Track.Active(shield, true).Wait(argIn.Max(track => track.Length)).Then(false);
        argView.SetPresentation(
            new CinderUIViewPresentationParams
            {
                PushParams = CinderPresentationParams.FromClip(new Clip("In", [.. argIn, arrival])),
                PopParams = CinderPresentationParams.FromClip(new Clip("Out", [.. argOut, Track.Active(shield, true)])),
            },
            argIsFullScreen);
        return argView;
    }

    /// <summary>A stack that the view keeps clear of notches and rounded corners.</summary>
    public static StackLayout SafeArea(CinderUIView argView, params ReadOnlySpan<Component?> argChildren)
    {
        var area = Stack(argChildren).Named("SafeArea");
        argView.SafeAreaConstrainedRects = [.. argView.SafeAreaConstrainedRects, area.Transform];
        return area;
    }

    /// <summary>A picture that tiles sideways and drifts left when its owner ticks it.</summary>
    public static CinderRawImageUVScroller Drifting(string argPath, float argTop, float argUnitsPerSecond, float? argHeight = null)
    {
        var picture = Backdrop(argPath);
        var tile = picture.Texture?.Size ?? Stage.Size;
        var size = new Vector2(Stage.Size.X, argHeight ?? tile.Y);
        picture.UvRect = new Rect(0, 0, size.X / tile.X, size.Y / tile.Y);
        return picture.Place(0, argTop, size.X, size.Y)
            .Ensure<CinderRawImageUVScroller>()
            .Set(scroller => (scroller.ImageToScroll, scroller.TargetSpeed) = (picture, new Vector2(argUnitsPerSecond / tile.X, 0)));
    }
}
