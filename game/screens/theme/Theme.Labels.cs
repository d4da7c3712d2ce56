using static Kiln.Ui;

namespace Foxglove;

// Labels take a string key, or none when code fills them in. Each is as large as its text until it is given a
// size; then it wraps, and shrinks if it must. All are inked for a light ground: see Lettering for the rest.
public static partial class Theme
{
    public static CinderRichLocalizedLabel Title(string? argKey = null) => Text(argKey, TypeSize.TITLE, FontWeight.Black, Palette.Oxblood);

    public static CinderRichLocalizedLabel Heading(string? argKey = null) => Text(argKey, TypeSize.HEADING, FontWeight.Black, Palette.DarkWalnut);

    public static CinderRichLocalizedLabel Body(string? argKey = null) => Text(argKey, TypeSize.BODY, FontWeight.SemiBold, Palette.Walnut);

    public static CinderRichLocalizedLabel Caption(string? argKey = null) => Text(argKey, TypeSize.CAPTION, FontWeight.Bold, Palette.DarkWalnut);

    /// <summary>The lettering of buttons and plates, set tight so that two small lines fit where one large one would.</summary>
    public static CinderRichLocalizedLabel Engraving(string? argKey = null) =>
        Text(argKey, TypeSize.BUTTON, FontWeight.Black, Palette.DarkWalnut).Set(label => label.RichLabel.LineSpacing = 0.85f);

    /// <summary>A number or a letter, which is the same in every language and never wraps or shrinks.</summary>
    public static Label Figures(float argSize, Color argColor, bool argIsOnDark = false) =>
        Make<Label>().Tinted(argColor).Hugging().Set(label =>
            (label.FontSize, label.Weight, label.Wrap, label.Shadow) = (argSize, FontWeight.Black, false, argIsOnDark ? Lettering.DROP_SHADOW : null));

    public static CinderRichLocalizedLabel Text(string? argKey, float argSize, FontWeight argWeight, Color argColor)
    {
        var label = Make<Label>().Named(argKey ?? "Label").Tinted(argColor).Hugging();
        (label.FontSize, label.MinFontSize, label.Weight, label.EvensLines) = (argSize, TypeSize.SMALLEST, argWeight, true);

        var localized = label.Ensure<CinderRichLocalizedLabel>();
        localized.SetLocalizationKey(argKey);
        return localized;
    }
}
