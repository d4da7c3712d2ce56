namespace CinderCore;

/// <summary>The localised label of most screens: it writes into the <see cref="Label"/> on its own object, tags and all.</summary>
public class CinderRichLocalizedLabel : CinderLocalizedLabel
{
    private Label? _label;

    public Label RichLabel
    {
        get => CacheRichLabel() ?? throw new InvalidOperationException($"{Name} has no label to write into.");
        init => _label = value;
    }

    public override Color LabelColor
    {
        get => RichLabel.Color;
        set => RichLabel.Color = value;
    }

    public override float FontSize
    {
        get => RichLabel.FontSize;
        set => RichLabel.FontSize = value;
    }

    public override string? GetDisplayedText() => CacheRichLabel()?.Text;

    protected virtual Label? CacheRichLabel() => _label ??= SceneObject.Get<Label>();

    protected override void SetupLabelComponents() => CacheRichLabel();

    protected override void SetLabelText(string argText) => CacheRichLabel()?.Text = argText;

    // Glyphs shaped with the old table's fallback font must not outlive it, even if the text stays the same.
    protected override void OnLocalizationLanguageWillChange()
    {
        SetLabelText("");
        _label?.Regenerate();
    }
}
