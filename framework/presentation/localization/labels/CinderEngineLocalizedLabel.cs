/*
 * Finds its label on first use and keeps it, so the text paths quietly do nothing where an object
 * has no label, while colour and size throw through EngineLabel.
 */
namespace CinderCore;

/// <summary>A localised label that keeps its <see cref="Label"/> at whole font sizes.</summary>
public class CinderEngineLocalizedLabel : CinderLocalizedLabel
{
    private Label? _label;

    public Label EngineLabel
    {
        get => CacheEngineLabel() ?? throw new InvalidOperationException($"{Name} has no label to write into.");
        init => _label = value;
    }

    public override Color LabelColor
    {
        get => EngineLabel.Color;
        set => EngineLabel.Color = value;
    }

    public override float FontSize
    {
        get => EngineLabel.FontSize;
        // The fraction is cut off, not rounded, so 18.9 becomes 18, and reading the size back
        // gives the cut value.
        set => EngineLabel.FontSize = MathF.Truncate(value);
    }

    public override string? GetDisplayedText() => CacheEngineLabel()?.Text;

    protected virtual Label? CacheEngineLabel() => _label ??= SceneObject.Get<Label>();

    protected override void SetupLabelComponents() => CacheEngineLabel();

    protected override void SetLabelText(string argText) => CacheEngineLabel()?.Text = argText;
}
