namespace Foxglove;

/// <summary>The words that restyle one of the theme's labels. Each returns the label.</summary>
public static class Lettering
{
    internal static readonly TextShadow DROP_SHADOW = new(Palette.Ink.WithAlpha(0.7f), new Vector2(2, -3));

    extension(CinderRichLocalizedLabel argLabel)
    {
        public CinderRichLocalizedLabel Inked(Color argColor) => argLabel.Set(label => label.LabelColor = argColor);

        /// <summary>Cream, or another light colour, with a shadow: for wood, cloth and pictures.</summary>
        public CinderRichLocalizedLabel OnDark(Color? argColor = null) =>
            argLabel.Inked(argColor ?? Palette.Cream).Set(label => label.RichLabel.Shadow = DROP_SHADOW);

        public CinderRichLocalizedLabel AtSize(float argSize) => argLabel.Set(label => label.FontSize = argSize);

        public CinderRichLocalizedLabel Italic() => argLabel.Set(label => label.RichLabel.Italic = true);

        /// <summary>Where the text lies in the label's rectangle; in the centre unless this says otherwise. Only centred lines are evened.</summary>
        public CinderRichLocalizedLabel Ranged(Align argAlignment) => argLabel.Set(label =>
            (label.RichLabel.Alignment, label.RichLabel.EvensLines) = (argAlignment, argAlignment is Align.Top or Align.Center or Align.Bottom));

        /// <summary>Shrinks rather than wraps.</summary>
        public CinderRichLocalizedLabel OnOneLine() => argLabel.Set(label => label.RichLabel.Wrap = false);

        /// <summary>Shows a text that is the same in every language.</summary>
        public CinderRichLocalizedLabel Saying(string argText) => argLabel.Set(label => label.SetOverrideText(argText));
    }
}
