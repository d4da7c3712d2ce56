using static Kiln.Ui;

namespace Foxglove;

/// <summary>
/// The things from the house that every screen is made of: surfaces, labels, controls, and the frames of popups and
/// screens. Each comes at a sensible size and takes the words of <see cref="Placement"/> like any other component.
/// </summary>
public static partial class Theme
{
    /// <summary>The height of the HUD's bar.</summary>
    public const float HUD_HEIGHT = 128;

    /// <summary>The usual room between neighbours.</summary>
    public const float SPACING = 24;

    /// <summary>A walnut board with brass corners, around a column.</summary>
    public static LineLayout Panel(params ReadOnlySpan<Component?> argChildren) =>
        Column(SPACING, argChildren).Padded(32, 32, 38, 44).Backed(Art.Common.PanelWalnut).Named("Panel");

    /// <summary>A parchment card around a column, for what is finished or to be read.</summary>
    public static LineLayout Card(params ReadOnlySpan<Component?> argChildren) =>
        Column(SPACING, argChildren).Padded(48, 44, 52, 52).Backed(Art.Common.CardParchment).Named("Card");

    /// <summary>A tray of green baize around a column, for what can be touched.</summary>
    public static LineLayout Tray(params ReadOnlySpan<Component?> argChildren) =>
        Column(SPACING, argChildren).Padded(36).Backed(Art.Common.TrayBaize).Named("Tray");

    /// <summary>A brass plate, screwed on, around a row.</summary>
    public static LineLayout Plate(params ReadOnlySpan<Component?> argChildren) =>
        Row(SPACING, argChildren).Padded(56, 8, 58, 16).Tall(110).Backed(Art.Common.PlateBrass).Named("Plate");

    /// <summary>A slip of parchment around a row.</summary>
    public static LineLayout Slip(params ReadOnlySpan<Component?> argChildren) =>
        Row(16, argChildren).Padded(24, 10, 26, 14).Backed(Art.Common.SlipParchment).Named("Slip");

    /// <summary>A chapter and a puzzle's number on either side of a star, for a dark ground.</summary>
    public static LineLayout PlaceInStory(out CinderRichLocalizedLabel argChapter, out CinderRichLocalizedLabel argPuzzle) =>
        Row(12, argChapter = Caption().OnDark(Palette.Gilt), Picture(Art.Common.IconStar).Sized(34), argPuzzle = Caption().OnDark(Palette.Gilt));

    public static Image Divider() => Picture(Art.Common.Divider).Set(rule => rule.PreserveAspect = true);

    /// <summary>A pool of lamplight.</summary>
    public static Image Glow(float argWidth, float argHeight) =>
        Picture(Art.Common.Glow).Sized(argWidth, argHeight).Tinted(Palette.Lamplight).Untouchable();

    /// <summary>A progress bar. It is to be given a width.</summary>
    public static Slider Meter() => Ui.Meter(Picture(Art.Common.MeterTrack), Picture(Art.Common.MeterFill), 6).Tall(44);

    /// <summary>One of <see cref="Art.BuiltIn"/>: the pictures that tile, or are too large for an atlas.</summary>
    public static RawImage Backdrop(string argPath) =>
        (BuiltInAssets.Load<Texture>(argPath) is { } picture ? RawPicture(picture).With(new BackdropLease(picture)) : RawPicture()).Named(argPath);

    /// <summary>The house's wallpaper, darkening toward the corners.</summary>
    public static StackLayout Wallpaper() => Stack(Backdrop(Art.BuiltIn.Wallpaper).With(new CinderRawImageTiler()), Vignette());

    public static Image Vignette() => Picture(Art.Common.Vignette).Stretch();
}
