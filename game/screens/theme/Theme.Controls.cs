using static Kiln.Ui;

namespace Foxglove;

// Every control swells under the pointer, sinks when pressed and clicks.
public static partial class Theme
{
    private const float BUTTON_HEIGHT = 124;
    private const float BUTTON_MIN_WIDTH = 300;
    private const float OPTION_HEIGHT = 120;
    private const float OPTION_MIN_WIDTH = 110;
    private const float PRESS_SCALE = 0.96f;

    private static readonly Color DIMMED = new(0.62f, 0.58f, 0.58f, 0.85f);

    /// <summary>The faces of an <see cref="Option"/>.</summary>
    public static FGButtonStates OptionStates { get; } = new(
        Art.Common.OptionNormal,
        Art.Common.OptionHighlighted,
        Art.Common.OptionInactive,
        Palette.DarkWalnut,
        Palette.Parchment.WithAlpha(0.66f));

    /// <summary>A button as wide as its label needs, with an icon before the label if one is given.</summary>
    public static CinderLabelButton Button(string? argKey = null, ButtonStyle argStyle = ButtonStyle.Brass, Sprite? argIcon = null) =>
        Control<CinderLabelButton>(Row(12, Icon(argIcon, 72), Engraving(argKey).FillHeight()).Padded(34, 10, 37, 22).Tall(BUTTON_HEIGHT).With(new Image()))
            .Set(button => button.Ensure<LayoutElement>().MinWidth = BUTTON_MIN_WIDTH)
            .Styled(argStyle)
            .Named(argKey ?? "Button");

    /// <summary>Gives a <see cref="Button"/> another face, and lettering to suit it.</summary>
    public static CinderLabelButton Styled(this CinderLabelButton argButton, ButtonStyle argStyle)
    {
        var label = argButton.SceneObject.GetInChildren<CinderRichLocalizedLabel>()!;
        (label.LabelColor, label.RichLabel.Shadow) = argStyle == ButtonStyle.Brass ? (Palette.DarkWalnut, (TextShadow?)null) : (Palette.Cream, Lettering.DROP_SHADOW);
        argButton.Ensure<Image>().Sprite = FaceOf(argStyle);
        return argButton;
    }

    /// <summary>A round brass button, for one of the cream icons.</summary>
    public static CinderButton RoundButton(Sprite argIcon) => RoundButton(Picture(argIcon)).Named(argIcon.Name);

    public static CinderButton RoundButton(params ReadOnlySpan<Component?> argIcons) =>
        Control<CinderButton>(Picture(Art.Common.ButtonRound, Stack(argIcons).At(0, 2)).Sized(120), argHoverScale: 1.08f);

    /// <summary>
    /// One of a set of choices, whose background is to be given the faces of <see cref="OptionStates"/>. Options in a
    /// row share its width equally. One that is given only an icon has no label.
    /// </summary>
    public static CinderLabelButton Option(string? argKey = null, Sprite? argIcon = null)
    {
        var label = argKey is null && argIcon is not null ? null : Engraving(argKey).OnOneLine().FillHeight();
        var face = Row(6, Icon(argIcon, 76), label).Padded(14, 10, 17, 20).Tall(OPTION_HEIGHT).Backed(OptionStates.NormalBG);
        var width = face.With(LateBinding(OptionStates.NormalBG)).Ensure<LayoutElement>();
        (width.MinWidth, width.PreferredWidth, width.FlexibleWidth) = (OPTION_MIN_WIDTH, OPTION_MIN_WIDTH, 1);

        // An option out of reach has a face of its own.
        return Control<CinderLabelButton>(face, argDims: false).Named(argKey ?? argIcon?.Name ?? "Option");
    }

    public static CinderSwitchToggle Switch()
    {
        // The switch blends one graphic's colour, so its "on" face fades in over its "off" face.
        var onFace = Picture(Art.Common.SwitchOn);
        var knob = Picture(Art.Common.SwitchKnob);
        return Make<CinderEmptyGraphic>(Picture(Art.Common.SwitchOff), onFace, Stack(knob).Sized(92, 88)).Sized(200, 112)
            .With(new Selectable { TargetGraphic = knob, HoverScale = 1.06f, PressScale = PRESS_SCALE })
            .Ensure<CinderSwitchToggle>()
            .WithParts(knob.Transform, onFace, Color.White, Color.White.WithAlpha(0))
            .Named("Switch");
    }

    /// <summary>Makes a button of any picture and all that it holds.</summary>
    public static TButton Control<TButton>(Component argFace, float argHoverScale = 1.04f, bool argDims = true)
        where TButton : CinderButton, new()
    {
        var button = argFace.With(new ButtonSound()).Ensure<TButton>();
        (button.HoverScale, button.PressScale) = (argHoverScale, PRESS_SCALE);
        button.Colors = StateColors.Default with { Disabled = argDims ? DIMMED : Color.White };

        var contents = argFace.SceneObject.GetAllInChildren<Graphic>().Where(graphic => graphic != button.TargetGraphic);
        button.additionalTransitionTargets = [.. contents.Select(graphic => new CinderButton.CinderTransitionTarget { graphic = graphic, colors = button.Colors })];
        return button;
    }

    /// <summary>Takes away the click of a button whose screen plays a sound of its own.</summary>
    public static TButton Silent<TButton>(this TButton argButton)
        where TButton : Button =>
        argButton.Set(button => button.SceneObject.Get<ButtonSound>()?.Enabled = false);

    /// <summary>A picture whose sprite is changed through <see cref="FGUIManager.ApplySpriteToLateBindedImage"/>.</summary>
    public static CinderLateBindedImage ChangingPicture(Sprite argSprite) =>
        Picture(argSprite).With(LateBinding(argSprite)).Ensure<CinderLateBindedImage>();

    private static Sprite FaceOf(ButtonStyle argStyle) => argStyle switch
    {
        ButtonStyle.Green => Art.Common.ButtonGreen,
        ButtonStyle.Red => Art.Common.ButtonRed,
        ButtonStyle.Plum => Art.Common.ButtonPlum,
        _ => Art.Common.ButtonBrass,
    };

    private static CinderLateBindedImage LateBinding(Sprite argSprite) => new() { AtlasName = argSprite.AtlasName, SpriteName = argSprite.Name };

    private static Image? Icon(Sprite? argSprite, float argSize) => argSprite is null ? null : Picture(argSprite).Sized(argSize);
}
